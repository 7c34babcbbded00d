/*
 * Checks how a Native_Selfad panel asks the shell for a native ad, shows the description that
 * comes back and reports a press. The nested PanelWorld builds a menu scene with one or more
 * panels, sets the screen size and the served pictures, launches and runs three frames, so the
 * first request has already gone out when a test starts reading. Tests then pass short step words
 * to Do, which plays the shell's answers and the player's actions, and read the recorded shell
 * calls, the log, the requested pictures and the panels' images.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.Services;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game.Tests.Services;

public sealed class NativeSelfadTests
{
    /// <summary>
    /// Semicolons part the fields and a comma parts each key from its value: this one carries the
    /// button text Play, the logo's address and the address of the main picture.
    /// </summary>
    private const string Ad = "clickBnText,Play;logo,logo.png;img,poster.png";

    /// <summary>
    /// The poster is 2 × 1 and the logo 1 × 1, at four bytes a pixel, so the two stay distinct
    /// whether they are compared by content or by reference.
    /// </summary>
    private static readonly ImageData poster = new(2, 1, new byte[8]);
    private static readonly ImageData logoPicture = new(1, 1, new byte[4]);

    /// <summary>
    /// Rows: screen size → the panel's and the button's rectangle texts. The panel is 320 × 180 reference units,
    /// 20 in from the left and 30 down from the top; the button 136 × 40, 10 in from the bottom-right corner.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "20;30;320;180", "1134;670;136;40;btn-bg")]
    [InlineData(1920, 1080, "30;45;480;270", "1701;1005;204;60;btn-bg")]
    [InlineData(2400, 1080, "30;45;480;270", "2181;1005;204;60;btn-bg")]
    [InlineData(640, 360, "10;15;160;90", "567;335;68;20;btn-bg")]
    public void The_request_carries_both_rectangles_in_screen_pixels_from_the_top_left(int width, int height, string adstr, string btnstr)
    {
        // The scale is the height divided by 720. At 1920 × 1080 it is 1.5, so the panel's
        // 20;30;320;180 becomes 30;45;480;270. The button's left edge is then 1920 − 15 − 204 =
        // 1701 and its top edge 1080 − 15 − 60 = 1005.
        var world = new PanelWorld(width, height, ("A", true, true));

        var panel = world.Panel("A");

        // The panel measures its screen as 720 units high and lets only the width follow the
        // aspect ratio: 2400 × 1080 gives 1600.
        Assert.Equal(width / (float)height * 720f, panel.sw, 0.01f);
        Assert.Equal(720f, panel.sh);
        Assert.Equal([$"showNativeImage_selfId(\"0\", \"{adstr}\", \"{btnstr}\", 0)"], world.NativeCalls);
        // The button text ends in the bare picture name, while the request for the file adds .png
        // to it.
        Assert.Equal(["btn-bg.png"], world.Pictures.Requested);
    }

    [Fact]
    public void Screen_coordinates_are_the_centre_and_size_in_pixels()
    {
        var world = new PanelWorld(1920, 1080, ("A", true, true));
        var panel = world.Panel("A");

        var box = panel.GetScreenCoordinates(panel.bg!.GetComponent<RectTransform>()!);

        // Here y counts up from the bottom edge, unlike in the request's text. The centre is 30 +
        // 240 = 270 across and 1080 − 45 − 135 = 900 up.
        Assert.Equal((270f, 900f, 480f, 270f), box);
        Assert.Contains("(270, 900, 480, 270)", world.Log);
    }

    [Fact]
    public void A_panel_without_a_button_sends_its_own_rectangle_and_its_previous_button_text()
    {
        // The old button text is planted so that the test can see it survive: with clickBtn null
        // nothing overwrites it, and no button picture is fetched.
        var world = new PanelWorld(1280, 720, ("A", false, true), configure: p => p.btnstr = "1;2;3;4;old");

        Assert.Equal(["showNativeImage_selfId(\"0\", \"20;30;320;180\", \"1;2;3;4;old\", 0)"], world.NativeCalls);
        Assert.Contains("btnstr=null", world.Log);
        Assert.Empty(world.Pictures.Requested);
    }

    /// <summary>
    /// Rows: what happens, in order ("+A" enables panel A, "-A" disables it, "answer" is the shell describing an ad,
    /// "empty" an empty answer, "*A" a press on the button of A) → the panels whose picture is shown at the end.
    /// </summary>
    [Theory]
    [InlineData("+A answer", "A")]
    [InlineData("+A empty", "")]
    [InlineData("+A +B answer answer", "B")]
    [InlineData("+A answer +B", "A")]
    [InlineData("+A answer +B answer", "B")]
    [InlineData("+A answer +B answer -A +A answer", "A")]
    [InlineData("+A answer *A", "")]
    [InlineData("+A -A answer", "")]
    [InlineData("+A answer +B -B answer", "A")]
    public void The_panel_whose_description_arrives_last_is_the_one_shown(string events, string shown)
    {
        // Both panels start inactive, so the order in which they are enabled is set by the steps
        // alone.
        var world = new PanelWorld(1280, 720, ("A", true, false), ("B", true, false));

        foreach (var step in events.Split(' '))
        {
            world.Do(step);
        }

        // The names of the visible panels are joined, so an expected "B" also proves that A is
        // hidden; two visible panels would give "AB". ActiveInHierarchy counts a picture as hidden
        // even when only the panel's root above it is off.
        Assert.Equal(shown, string.Concat(new[] { "A", "B" }.Where(n => world.Panel(n).bg!.GameObject.ActiveInHierarchy)));
    }

    [Fact]
    public void A_click_is_reported_to_the_shell()
    {
        var world = new PanelWorld(1280, 720, ("A", true, true));
        world.Do("answer");

        world.Do("*A");

        Assert.Contains("nativeImageBtnClicked_self()", world.Calls);
        // ActiveSelf is the picture's own flag, so this shows that the press hid the picture
        // itself and not just an object above it.
        Assert.False(world.Panel("A").bg!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Rows: the description, which addresses fail → whether the logo and the picture changed, and how many
    /// "not loaded" lines were logged.
    /// </summary>
    [Theory]
    [InlineData(Ad, "", true, true, 0)]
    [InlineData(Ad, "poster.png", true, false, 1)]
    [InlineData(Ad, "logo.png poster.png", false, false, 2)]
    [InlineData("clickBnText,Play;logo,;img,;icon,poster.png", "", false, true, 0)]
    [InlineData("clickBnText,Play;logo,;img,poster.png.short.webp", "", false, true, 0)]
    [InlineData("clickBnText,Play;logo,;img,", "", false, false, 0)]
    public void A_picture_that_does_not_come_leaves_the_image_as_it_was_with_one_line(string description, string failing, bool logoChanged, bool pictureChanged, int lines)
    {
        var world = new PanelWorld(1280, 720, ("A", true, true));
        // Empty entries are dropped, so a row with no failing address refuses nothing instead of
        // passing an empty address to Refuse.
        foreach (var address in failing.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            world.Pictures.Refuse(address, "refused: test");
        }

        var panel = world.Panel("A");
        // A refused or missing address has to leave these sprites in place, so they are read
        // before the answer arrives.
        var logoBefore = panel.logo!.Sprite;
        var pictureBefore = panel.bg!.Sprite;

        world.Do("answer", description);

        Assert.True(panel.bg.GameObject.ActiveSelf);
        Assert.Equal("Play", panel.adtext!.Text);
        Assert.Equal(logoChanged, panel.logo.Sprite != logoBefore);
        Assert.Equal(pictureChanged, panel.bg.Sprite != pictureBefore);
        Assert.Equal(logoChanged ? logoPicture : logoBefore?.Image, panel.logo.Sprite?.Image);
        // Two rows pin down the address rules. With an empty img the icon address is used instead.
        // With poster.png.short.webp the expected picture is still the poster, although that
        // longer address is served with logoPicture, so the panel must cut the ending off before
        // it asks.
        Assert.Equal(pictureChanged ? poster : pictureBefore?.Image, panel.bg.Sprite?.Image);
        // An empty address logs nothing, while each refused one logs a line: refusing both the
        // logo and the poster gives 2.
        Assert.Equal(lines, world.Log.Count(l => l.Contains("not loaded", StringComparison.Ordinal)));
    }

    /// <summary>A menu with the ad layer and a canvas holding panels; each panel is 320 × 180, its button under the canvas corner.</summary>
    private sealed class PanelWorld
    {
        private readonly AdWorld world;
        /// <summary>
        /// Filled by the extras callback as the scene is built, keyed by panel name. Looking up a
        /// name that is not in the layouts throws.
        /// </summary>
        private readonly Dictionary<string, Native_Selfad> panels = [];

        public PanelWorld(int width, int height, params (string Name, bool WithButton, bool Active)[] layouts)
            : this(width, height, null, layouts)
        {
        }

        public PanelWorld(int width, int height, (string Name, bool WithButton, bool Active) layout, Action<Native_Selfad> configure)
            : this(width, height, configure, layout)
        {
        }

        /// <summary>
        /// Both public constructors end here. The layouts come last because a params array has to
        /// be the final parameter.
        /// </summary>
        private PanelWorld(int width, int height, Action<Native_Selfad>? configure, params (string Name, bool WithButton, bool Active)[] layouts)
        {
            world = new AdWorld(extras: scene =>
            {
                var canvas = scene.CreateObject("Canvas");
                canvas.AddComponent<Canvas>();
                foreach (var layout in layouts)
                {
                    panels[layout.Name] = Build(scene, canvas, layout.Name, layout.WithButton, layout.Active, configure);
                }
            });
            // Screen size, pictures and services go in before Launch, because the panel measures
            // its rectangles and asks for its button picture during the launch or the three frames
            // after it.
            world.Runtime.Input.ScreenWidth = width;
            world.Runtime.Input.ScreenHeight = height;
            Pictures.Serve("btn-bg.png", logoPicture).Serve("logo.png", logoPicture).Serve("poster.png", poster).Serve("poster.png.short.webp", logoPicture);
            new PlatformServices { Clock = new FixedClock(FixedClock.HeadlessDate), Pictures = Pictures }.AttachTo(world.Runtime);
            world.Launch();
            world.Runtime.Step(3);
        }

        public RecordingPictureSource Pictures { get; } = new();

        public List<string> Calls => world.Calls;

        /// <summary>
        /// Keeps only the ad requests, so tests can compare the whole list without other shell
        /// calls, such as the click report, getting in the way.
        /// </summary>
        public List<string> NativeCalls => world.Calls.Where(c => c.StartsWith("showNativeImage", StringComparison.Ordinal)).ToList();

        public IReadOnlyList<string> Log => world.Log;

        public Native_Selfad Panel(string name) => panels[name];

        public void Do(string step, string description = Ad)
        {
            // The fixed words are matched first, then a leading '*'. What remains is read as a
            // sign and a panel name: '+' enables and any other first character disables, so a
            // mistyped word fails on the panel lookup.
            switch (step)
            {
                case "answer":
                    world.Callback("onRetrurnBtnStr", description);
                    break;
                case "empty":
                    world.Callback("onRetrurnBtnStr", "");
                    break;
                case ['*', ..]:
                    panels[step[1..]].onAdClick();
                    break;
                default:
                    panels[step[1..]].GameObject.SetActive(step[0] == '+');
                    break;
            }

            // Assertions follow straight after a step, so its effects get three frames to settle
            // here.
            world.Runtime.Step(3);
        }

        private static Native_Selfad Build(Scene scene, GameObject canvas, string name, bool withButton, bool active, Action<Native_Selfad>? configure)
        {
            var root = scene.CreateObject(name, canvas);
            // Anchored to opposite corners with no extra size, the root fills the canvas, so the
            // offsets of its children count from the screen's corners.
            root.AddComponent<RectTransform>(r => (r.AnchorMin, r.AnchorMax, r.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero));
            var bg = Element(scene, root, "bg", new Vector2(0f, 1f), new Vector2(320f, 180f), new Vector2(20f, -30f));
            var logo = Element(scene, bg, "logo", new Vector2(0f, 1f), new Vector2(40f, 40f), Vector2.Zero);
            var text = scene.CreateObject("adtext", bg).AddComponent<UiText>();
            // The button hangs from the root and not from bg, so its corner is the canvas corner
            // and hiding the picture does not switch it off.
            var button = withButton ? Element(scene, root, "clickBtn", new Vector2(1f, 0f), new Vector2(136f, 40f), new Vector2(-10f, 10f)) : null;
            // The root gets its state before Native_Selfad is added, so a panel declared inactive
            // is first activated by a test's '+' step.
            root.SetActive(active);
            return root.AddComponent<Native_Selfad>(n =>
            {
                n.bg = bg.GetComponent<UiImage>();
                n.logo = logo.GetComponent<UiImage>();
                n.adtext = text;
                n.clickBtn = button;
                n.btnbgname = "btn-bg";
                configure?.Invoke(n);
            });
        }

        private static GameObject Element(Scene scene, GameObject parent, string name, Vector2 corner, Vector2 size, Vector2 position)
        {
            var obj = scene.CreateObject(name, parent);
            // With anchors and pivot on one corner, size is the full size and position is the gap
            // between the element's corner and the same corner of its parent. y points up: (20,
            // −30) from the top left is 20 in and 30 down, and (−10, 10) from the bottom right is
            // 10 in and 10 up.
            obj.AddComponent<RectTransform>(r => (r.AnchorMin, r.AnchorMax, r.Pivot, r.SizeDelta, r.AnchoredPosition) = (corner, corner, corner, size, position));
            // Each element gets a sprite of its own, so a test can tell later whether it was
            // replaced.
            obj.AddComponent<UiImage>(i => i.Sprite = new Sprite(name, [SpriteShape.Rect(Vector2.Zero, Vector2.One, WobbleDuel.Engine.Mathematics.Color.White)]));
            return obj;
        }
    }
}
