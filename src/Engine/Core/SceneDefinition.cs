namespace WobbleDuel.Engine.Core;

/// <summary>A scene as data: its name and the builder that fills a fresh scene with its objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
