using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// One fetch of a picture. It ends once, either with an image or with the reason it has none; the fetching side
/// may end it on any thread, the game reads it on the main thread once <see cref="IsDone"/> is true.
/// </summary>
public sealed class PictureRequest
{
    private readonly TaskCompletionSource done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly object gate = new();
    private ImageData? image;
    private string? failure;

    public PictureRequest(string address)
    {
        ArgumentNullException.ThrowIfNull(address);
        Address = address;
    }

    /// <summary>The address as asked for.</summary>
    public string Address { get; }

    public bool IsDone => done.Task.IsCompleted;

    /// <summary>The picture once done and fetched; null while pending or after a failure.</summary>
    public ImageData? Image => IsDone ? image : null;

    /// <summary>Why there is no picture, once done and failed; null otherwise.</summary>
    public string? Failure => IsDone ? failure : null;

    /// <summary>Ends when the request does; for callers that can wait (the game polls <see cref="IsDone"/> instead).</summary>
    public Task Completion => done.Task;

    /// <summary>Ends the request with <paramref name="picture"/>; false (and nothing changes) if it had already ended.</summary>
    public bool TryComplete(ImageData picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        return TryEnd(picture, null);
    }

    /// <summary>Ends the request without a picture; false (and nothing changes) if it had already ended.</summary>
    public bool TryFail(string reason)
    {
        ArgumentException.ThrowIfNullOrEmpty(reason);
        return TryEnd(null, reason);
    }

    private bool TryEnd(ImageData? picture, string? reason)
    {
        lock (gate)
        {
            if (done.Task.IsCompleted)
            {
                return false;
            }

            image = picture;
            failure = reason;
            done.SetResult();
            return true;
        }
    }

    public override string ToString() =>
        !IsDone ? $"{Address}: pending" : failure is null ? $"{Address}: {image!.Width}x{image.Height}" : $"{Address}: {failure}";
}
