/*
 * Checks the pictures that exist in a Chinese and an English version: that the library's two
 * halves match, that a scene authored in Chinese shows the version for its region, and that keys,
 * painted words and registration keep their rules. The scene test runs the real builders, with
 * TranslateObject on the canvas exchanging the pictures of its children. The other tests call the
 * library, the key and the font directly, without a runtime.
 */
using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Shell;
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.L10n;

public sealed class LocalisedPicturesTests
{
    [Fact]
    public void EveryPicture_HasAVersionOfTheSameNameInTheOtherLanguage()
    {
        var library = LocalisedPictures.Library;
        var folders = library.Folders.ToList();

        // An unknown folder loads as an empty list, and two empty lists are equal, so an empty
        // library would pass the comparisons below without this check.
        Assert.NotEmpty(folders);
        foreach (var folder in LanguageManager.PictureFolders)
        {
            var chinese = library.LoadAll("chinese/" + folder);
            var english = library.LoadAll("english/" + folder);
            // The names are compared in sequence, so both languages must also list their pictures
            // in the same order.
            Assert.Equal(chinese.Select(p => p.Name), english.Select(p => p.Name));
        }

        Assert.All(folders, f => Assert.True(f.StartsWith("chinese/", StringComparison.Ordinal) || f.StartsWith("english/", StringComparison.Ordinal)));
    }

    [Theory]
    // region, the language of the picture shown
    [InlineData(AdRegion.CN, 1)]
    [InlineData(AdRegion.EN, 2)]
    public void Logo_BuiltInChinese_ShowsTheDisplayLanguagesVersion(AdRegion region, int language)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, scene =>
        {
            AdLayerBuilder.Build(scene, new AdSettings(AdsMode.Off, region));
            LanguageBuilder.Build(scene);
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<TranslateObject>();
            scene.CreateObject("Titre", canvas).AddComponent<UiImage>(i => i.Sprite = LocalisedPictures.Authored(LocalisedPictures.Logo));
            scene.CreateObject("Banner", canvas).AddComponent<SpriteRenderer>(r => r.Sprite = LocalisedPictures.Authored(LocalisedPictures.SkinSuccess));
        }));
        runtime.LoadScene(SceneNames.Menu);
        runtime.Step();

        // Assert.Same compares references: the scene must show the library's own sprite, not an
        // equal copy. The banner below covers SpriteRenderer as this line covers UiImage.
        Assert.Same(LocalisedPictures.In(language, LocalisedPictures.Logo), runtime.Find("Titre")!.GetComponent<UiImage>()!.Sprite);
        Assert.Same(LocalisedPictures.In(language, LocalisedPictures.SkinSuccess), runtime.Find("Banner")!.GetComponent<SpriteRenderer>()!.Sprite);
    }

    public static TheoryData<Sprite, string> Keys => new()
    {
        { new Sprite("GoDown", new ImageData(120, 40, new byte[120 * 40 * 4]), new Vector2(3f, 1f)), "GoDown_120_40" },
        { Pictures.Shape("Go"), "Go_1_1" },
        { new Sprite("Ring", [SpriteShape.Ring(new Vector2(5f, 5f), 1f, 0.5f, Color.White)]), "Ring_2.5_2.5" },
        { new Sprite("Line", [SpriteShape.Line(Color.White, 0.5f, Vector2.Zero, new Vector2(3f, 1f))]), "Line_3.5_1.5" },
        { new Sprite("Empty", []), "Empty_0_0" },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void PictureKey_IsTheNameAndTheSizeInShortestForm(Sprite picture, string key) => Assert.Equal(key, PictureKey.Of(picture));

    [Fact]
    public void StrokeFont_RefusesAWordWithACharacterItCannotPaint()
    {
        Assert.True(StrokeFont.Has('W') && StrokeFont.Has('摇') && StrokeFont.Has(' '));

        // One unpaintable character refuses the whole word, and the message quotes it so that the
        // culprit can be found.
        var error = Assert.Throws<ArgumentException>(() => WordPicture.Build("Oops", "NEW 龙", LanguageTuning.Banner));
        Assert.Contains("'龙'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Library_RefusesASecondPictureOfTheSameNameInAFolder()
    {
        var library = new PictureLibrary().Register("chinese/UI 2.0", Pictures.Shape("Go"));

        // Names must be unique within a folder, since a picture is matched to its other version by
        // name.
        Assert.Throws<ArgumentException>(() => library.Register("chinese/UI 2.0", Pictures.Shape("Go")));
        Assert.Empty(library.LoadAll("chinese/Textures"));
    }
}
