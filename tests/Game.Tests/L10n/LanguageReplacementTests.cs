/*
 * Checks the replacement of texts and pictures across a whole object tree. Launch gives the
 * manager a small table and a picture library, and BuildCanvas makes a canvas with one object per
 * case. Translation runs through changeText for the canvas, or through the TranslateObject
 * components for their own subtree. Pictures are found through two collections filled from the
 * library: ht, keyed by name, and spriteArr, the list that plain pictures are swapped from.
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using static WobbleDuel.Game.ADManager;

namespace WobbleDuel.Game.Tests.L10n;

public sealed class LanguageReplacementTests
{
    private readonly Pictures pictures = new();

    [Theory]
    // region, scenes authored in Chinese, translated, logged languages (display+authored)
    [InlineData(gnhw.CN, false, true, "1+2")]
    [InlineData(gnhw.EN, false, false, "2+2")]
    [InlineData(gnhw.EN, true, true, "2+1")]
    [InlineData(gnhw.CN, true, false, "1+1")]
    public void ChangeText_TranslatesTheCanvasOnlyWhenTheDisplayLanguageIsNotTheAuthoredOne(gnhw region, bool chinese, bool translated, string logged)
    {
        string Authored(string zh, string en) => chinese ? zh : en;
        // Picks the expected text: English if Chinese scenes were translated or English ones were
        // not, otherwise Chinese. For CN with English scenes, false == true fails and the Chinese
        // text is expected.
        string Shown(string zh, string en) => chinese == translated ? en : zh;
        var world = Launch(region, chinese, scene => BuildCanvas(scene, Authored));
        // The replacements come from the folders of the display language, whatever the scenes were
        // authored in.
        var root = region == gnhw.CN ? "chinese" : "english";

        world.Manager.changeText();

        Assert.Equal(logged, world.Lines[^1]);
        Assert.Equal(Shown("剑", "Sword"), world.Get<UiText>("Title").Text);
        Assert.Equal(Shown("锤子", "Hammer"), world.Get<TextMesh>("Label").Text);
        Assert.Equal("Quit", world.Get<UiText>("Unknown").Text);
        Assert.Equal(Shown("开始", "Start"), world.Get<UiText>("Both").Text);
        // An object with both a text and an image has only its text translated; the picture stays,
        // even though the same Logo is swapped elsewhere.
        Assert.Same(pictures.Logo, world.Get<UiImage>("Both").Sprite);
        // Taken from the last folder: the library holds two Logo pictures per language, and the
        // one in ht is not the one used here.
        var swapped = translated ? pictures.LastLogo[root] : pictures.Logo;
        Assert.Same(swapped, world.Get<UiImage>("Logo").Sprite);
        Assert.Same(swapped, world.Get<UiButton>("Logo").NormalSprite);
        Assert.Same(swapped, world.Get<SpriteRenderer>("WorldLogo").Sprite);
        // Banner has an entry in ht but not in spriteArr, which is why the image is kept.
        Assert.Same(pictures.Banner, world.Get<UiImage>("Banner").Sprite);
        var button = world.Get<UiButton>("Button");
        Assert.Same(swapped, button.NormalSprite);
        // The pressed picture takes another route than the normal one: ht holds it under its name
        // and size, GoDown_120_40, so it is replaced although spriteArr doesn't contain it.
        Assert.Same(translated ? pictures.Pressed[root] : pictures.GoDown, button.PressedSprite);
        Assert.Same(pictures.Off, button.DisabledSprite);
    }

    [Fact]
    public void PictureFolders_TheFirstFolderWinsANameButOnlyTheLastOneIsSwappedFrom()
    {
        var world = Launch(gnhw.CN, chinese: false);
        var manager = world.Manager;

        // A name already in ht is not overwritten by a later folder, whereas spriteArr ends up
        // with the last folder's pictures alone.
        Assert.Same(pictures.FirstLogo["chinese"], manager.ht["Logo"]);
        Assert.Equal(["Banner", "GoDown_120_40", "Logo"], manager.ht.Keys.Order());
        Assert.Equal([pictures.LastLogo["chinese"]], manager.spriteArr);
    }

    [Fact]
    public void WithoutPictureFolders_TextsAreStillTranslatedAndPicturesKept()
    {
        var world = new LanguageWorld(gnhw.CN, m => m.config = TestTables.Small, scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            scene.CreateObject("Title", canvas).AddComponent<UiText>(t => t.Text = "Sword");
            scene.CreateObject("Logo", canvas).AddComponent<UiImage>(i => i.Sprite = pictures.Logo);
        }).Launch();

        world.Manager.changeText();

        // Without a library the list is empty rather than null, so the picture pass finds nothing
        // and the text pass still does its work.
        Assert.Empty(world.Manager.spriteArr);
        Assert.Equal("剑", world.Get<UiText>("Title").Text);
        Assert.Same(pictures.Logo, world.Get<UiImage>("Logo").Sprite);
    }

    [Fact]
    public void TranslateObject_TranslatesItsOwnObjectAndBelowWhenItStarts()
    {
        var world = Launch(gnhw.CN, chinese: false, scene =>
        {
            var panel = scene.CreateObject("Panel");
            panel.AddComponent<TranslateObject>();
            scene.CreateObject("Inside", panel).AddComponent<UiText>(t => t.Text = "Sword");
            // Carries the same text outside the panel, so a translation of the whole scene would
            // show up here.
            scene.CreateObject("Beside").AddComponent<UiText>(t => t.Text = "Sword");
        });

        Assert.Equal("剑", world.Get<UiText>("Inside").Text);
        Assert.Equal("Sword", world.Get<UiText>("Beside").Text);
    }

    [Fact]
    public void TranslateObjectEnable_TranslatesAtEveryEnabling_AndASecondTimeChangesNothing()
    {
        var world = Launch(gnhw.EN, chinese: true, scene =>
        {
            var label = scene.CreateObject("Label");
            label.AddComponent<UiText>(t => t.Text = "锤子");
            label.AddComponent<TranslateObject_enable>();
            label.SetActive(false);
        });
        var label = world.Object("Label");

        label.SetActive(true);
        Assert.Equal("Hammer", world.Get<UiText>("Label").Text);
        label.SetActive(false);
        label.SetActive(true);

        Assert.Equal("Hammer", world.Get<UiText>("Label").Text);
        // Each enabling logs the text it found and then the languages. The second one finds
        // "Hammer", which is not in the Chinese column, and leaves it alone. Taking the last four
        // lines keeps out whatever the launch logged.
        Assert.Equal(["锤子", "2+1", "Hammer", "2+1"], world.Lines.TakeLast(4));
    }

    private LanguageWorld Launch(gnhw region, bool chinese, Action<Scene>? build = null) =>
        new LanguageWorld(region, m =>
        {
            m.isChinese = chinese;
            m.config = TestTables.Small;
            m.pictures = pictures.Library;
        }, build).Launch();

    private void BuildCanvas(Scene scene, Func<string, string, string> authored)
    {
        var canvas = scene.CreateObject("Canvas");
        scene.CreateObject("Title", canvas).AddComponent<UiText>(t => t.Text = authored("剑", "Sword"));
        var hidden = scene.CreateObject("Hidden", canvas);
        scene.CreateObject("Label", hidden).AddComponent<TextMesh>(t => t.Text = authored("锤子", "Hammer"));
        // The label below is inactive during changeText, so the walk has to include inactive
        // objects.
        hidden.SetActive(false);
        scene.CreateObject("Unknown", canvas).AddComponent<UiText>(t => t.Text = "Quit");
        var both = scene.CreateObject("Both", canvas);
        both.AddComponent<UiText>(t => t.Text = authored("开始", "Start"));
        both.AddComponent<UiImage>(i => i.Sprite = pictures.Logo);
        var logo = scene.CreateObject("Logo", canvas);
        var image = logo.AddComponent<UiImage>(i => i.Sprite = pictures.Logo);
        logo.AddComponent<UiButton>(b =>
        {
            // The button draws through the image beside it, so both hold Logo and both must be
            // swapped, or the two would disagree.
            b.TargetGraphic = image;
            b.NormalSprite = pictures.Logo;
        });
        scene.CreateObject("WorldLogo", canvas).AddComponent<SpriteRenderer>(r => r.Sprite = pictures.Logo);
        scene.CreateObject("Banner", canvas).AddComponent<UiImage>(i => i.Sprite = pictures.Banner);
        scene.CreateObject("Button", canvas).AddComponent<UiButton>(b =>
        {
            b.NormalSprite = pictures.Logo;
            b.PressedSprite = pictures.GoDown;
            b.DisabledSprite = pictures.Off;
        });
    }
}
