/*
 * Implements ADCallback for tests by adding the method's name and index to Heard on each call, so
 * that both the outcomes and their order can be compared.
 */
namespace WobbleDuel.Game.Tests.Services;

/// <summary>Writes down each video outcome it is told, as "onVideoComplete(3)".</summary>
internal sealed class RecordingAdCallback : ADCallback
{
    public List<string> Heard { get; } = [];

    public void onVideoComplete(int index) => Heard.Add($"onVideoComplete({index})");

    public void onVideoFailed(int index) => Heard.Add($"onVideoFailed({index})");

    public void onVideoClose(int index) => Heard.Add($"onVideoClose({index})");

    public void onVideoShow(int index) => Heard.Add($"onVideoShow({index})");
}
