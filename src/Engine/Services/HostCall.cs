using System.Globalization;

namespace WobbleDuel.Engine.Services;

/// <summary>One call the game made on the host bridge; <see cref="Args"/> holds only ints and strings.</summary>
public sealed record HostCall(HostCallKind Kind, string Method, IReadOnlyList<object> Args)
{
    /// <summary>Readable form such as <c>showInsert(2, "menu")</c>, handy to compare call sequences in tests.</summary>
    public override string ToString() =>
        $"{Method}({string.Join(", ", Args.Select(a => a is string s ? $"\"{s}\"" : Convert.ToString(a, CultureInfo.InvariantCulture)))})";
}
