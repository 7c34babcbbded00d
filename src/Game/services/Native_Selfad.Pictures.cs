using System.Collections;
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.Services;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>The panel's pictures: the button's background from the asset folder, the logo and the ad image by address.</summary>
public sealed partial class Native_Selfad
{
    /// <summary>Loads <paramref name="name"/>.png from the game's asset folder onto <paramref name="image"/>.</summary>
    public IEnumerator loadBtnbg(UiImage image, string name)
    {
        ArgumentNullException.ThrowIfNull(image);
        var request = PlatformServices.Of(Runtime).Pictures.Fetch(name + ".png");
        yield return new WaitUntil(() => request.IsDone);
        Apply(image, request, logSprite: false);
    }

    /// <summary>Downloads the picture at <paramref name="address"/> onto <paramref name="image"/>.</summary>
    public IEnumerator loadImg(UiImage image, string address)
    {
        ArgumentNullException.ThrowIfNull(image);
        var request = PlatformServices.Of(Runtime).Pictures.Fetch(address);
        yield return new WaitUntil(() => request.IsDone);
        Apply(image, request, logSprite: true);
    }

    // A picture that did not come leaves the image with the one it had.
    private void Apply(UiImage image, PictureRequest request, bool logSprite)
    {
        if (image.IsDestroyed)
        {
            return;
        }

        if (request.Image is not { } picture)
        {
            Log($"Native_Selfad: picture \"{LogText.OneLine(request.Address)}\" not loaded ({LogText.OneLine(request.Failure)}); the image keeps its picture");
            return;
        }

        var sprite = new Sprite(request.Address, picture, new Vector2(picture.Width, picture.Height));
        if (logSprite)
        {
            Log(LogText.OneLine(sprite.ToString()));
        }

        image.Sprite = sprite;
    }
}
