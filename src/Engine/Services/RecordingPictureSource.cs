using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// A picture source for tests and headless runs: it reads nothing, answers from the pictures it was given, and
/// remembers every address asked for. Unknown addresses fail. With <see cref="HoldAnswers"/> requests stay
/// pending until <see cref="ReleaseAll"/>, so a test can choose when a picture "arrives".
/// </summary>
public sealed class RecordingPictureSource : IPictureSource
{
    private readonly Dictionary<string, ImageData> pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> failures = new(StringComparer.Ordinal);
    private readonly List<PictureRequest> held = [];
    private readonly List<string> requested = [];

    /// <summary>Addresses asked for so far, oldest first.</summary>
    public IReadOnlyList<string> Requested => requested;

    /// <summary>When true, requests wait for <see cref="ReleaseAll"/> instead of ending at once.</summary>
    public bool HoldAnswers { get; set; }

    /// <summary>Answers <paramref name="address"/> with <paramref name="picture"/> from now on.</summary>
    public RecordingPictureSource Serve(string address, ImageData picture)
    {
        pictures[address] = picture;
        failures.Remove(address);
        return this;
    }

    /// <summary>Fails <paramref name="address"/> with <paramref name="reason"/> from now on.</summary>
    public RecordingPictureSource Refuse(string address, string reason)
    {
        failures[address] = reason;
        pictures.Remove(address);
        return this;
    }

    /// <inheritdoc/>
    public PictureRequest Fetch(string address)
    {
        var request = new PictureRequest(address ?? string.Empty);
        requested.Add(request.Address);
        if (HoldAnswers)
        {
            held.Add(request);
        }
        else
        {
            Answer(request);
        }

        return request;
    }

    /// <summary>Ends every held request, in the order they were made.</summary>
    public void ReleaseAll()
    {
        foreach (var request in held)
        {
            Answer(request);
        }

        held.Clear();
    }

    private void Answer(PictureRequest request)
    {
        if (pictures.TryGetValue(request.Address, out var picture))
        {
            request.TryComplete(picture);
        }
        else
        {
            request.TryFail(failures.GetValueOrDefault(request.Address, "no such picture"));
        }
    }
}
