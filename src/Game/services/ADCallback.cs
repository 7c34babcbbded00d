namespace WobbleDuel.Game;

/// <summary>Learns the outcome of a rewarded video asked for with an index.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1715", Justification = "The ad layer's callers know it by this name.")]
public interface ADCallback
{
    void onVideoComplete(int index);

    void onVideoFailed(int index);

    void onVideoClose(int index);

    void onVideoShow(int index);
}
