using WobbleDuel.Game;

namespace WobbleDuel.Content.Shell;

/// <summary>The store-service components a menu holds, as <see cref="StoreServicesBuilder"/> made them.</summary>
public sealed record StoreServices(OmbraScript GameCenter, YszcScripte Privacy, MoreScript More, MoreGame Links);
