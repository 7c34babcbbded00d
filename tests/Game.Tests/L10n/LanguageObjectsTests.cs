/*
 * Checks the components that adapt a single object to the display language. ItemTransalte swaps in
 * its own text or picture, Chinese_show switches off an object meant for the other language, and
 * guoneishow keeps its object for Chinese and opens a notice once per run. The tests place them in
 * a LanguageWorld scene, launch it so that they start, and inspect the objects by name. They use
 * no translation table, since the replacements sit on the components.
 */
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using static WobbleDuel.Game.ADManager;

namespace WobbleDuel.Game.Tests.L10n;

public sealed class LanguageObjectsTests
{
    private readonly Pictures pictures = new();

    /// <summary>
    /// Replacement depends on the display language differing from the authored one, not on the
    /// region alone: CN with English scenes and EN with Chinese scenes both replace.
    /// </summary>
    [Theory]
    // region, scenes authored in Chinese, replaced
    [InlineData(gnhw.CN, false, true)]
    [InlineData(gnhw.EN, false, false)]
    [InlineData(gnhw.EN, true, true)]
    [InlineData(gnhw.CN, true, false)]
    public void ItemTransalte_ReplacesTextAndPicturesOnlyInTheOtherLanguage(gnhw region, bool chinese, bool replaced)
    {
        var other = new Sprite("Other", new ImageData(2, 2, new byte[16]), new System.Numerics.Vector2(1f, 1f));
        var world = new LanguageWorld(region, m => m.isChinese = chinese, scene =>
        {
            var label = scene.CreateObject("Label");
            label.AddComponent<UiText>(t => t.Text = "Start");
            label.AddComponent<ItemTransalte>(i => i.transstr = "开始");
            var world3d = scene.CreateObject("WorldLabel");
            world3d.AddComponent<TextMesh>(t => t.Text = "Go");
            // Text and picture on one object are both replaced, so neither may stop the other.
            world3d.AddComponent<SpriteRenderer>(r => r.Sprite = pictures.Logo);
            world3d.AddComponent<ItemTransalte>(i =>
            {
                i.transstr = "开战";
                i.trancsprite = other;
            });
            var image = scene.CreateObject("Image");
            image.AddComponent<UiImage>(i => i.Sprite = pictures.Logo);
            image.AddComponent<ItemTransalte>(i => i.trancsprite = other);
            var raw = scene.CreateObject("Raw");
            raw.AddComponent<RawImage>();
            raw.AddComponent<ItemTransalte>(i => i.trancsprite = other);
            var kept = scene.CreateObject("Kept");
            kept.AddComponent<UiImage>(i => i.Sprite = pictures.Logo);
            // Has neither a text nor a picture to offer, so the image must keep its own rather
            // than be cleared.
            kept.AddComponent<ItemTransalte>();
        }).Launch();

        Assert.Equal(replaced ? "开始" : "Start", world.Get<UiText>("Label").Text);
        Assert.Equal(replaced ? "开战" : "Go", world.Get<TextMesh>("WorldLabel").Text);
        Assert.Same(replaced ? other : pictures.Logo, world.Get<SpriteRenderer>("WorldLabel").Sprite);
        Assert.Same(replaced ? other : pictures.Logo, world.Get<UiImage>("Image").Sprite);
        // A RawImage shows a texture, so it receives the image inside the sprite; it had none
        // before, hence null when nothing is replaced.
        Assert.Same(replaced ? other.Image : null, world.Get<RawImage>("Raw").Texture);
        Assert.Same(pictures.Logo, world.Get<UiImage>("Kept").Sprite);
    }

    [Theory]
    // region, chinese_show object active, english_show object active
    [InlineData(gnhw.CN, true, false)]
    [InlineData(gnhw.APP, true, false)]
    [InlineData(gnhw.EN, false, true)]
    public void ChineseShow_KeepsItsObjectOnlyInItsLanguage_AtStartAndAtEveryEnabling(gnhw region, bool chineseActive, bool englishActive)
    {
        var world = new LanguageWorld(region, build: scene =>
        {
            scene.CreateObject("OnlyChinese").AddComponent<Chinese_show>(c => c.chinaShow = showType.chinese_show);
            scene.CreateObject("OnlyEnglish").AddComponent<Chinese_show>(c => c.chinaShow = showType.english_show);
        }).Launch();

        Assert.Equal(chineseActive, world.Object("OnlyChinese").ActiveSelf);
        Assert.Equal(englishActive, world.Object("OnlyEnglish").ActiveSelf);

        // No step runs between here and the checks, so the component has to switch its object off
        // again within SetActive itself. A check made only at the start would leave both objects
        // active.
        world.Object("OnlyChinese").SetActive(true);
        world.Object("OnlyEnglish").SetActive(true);

        Assert.Equal(chineseActive, world.Object("OnlyChinese").ActiveSelf);
        Assert.Equal(englishActive, world.Object("OnlyEnglish").ActiveSelf);
    }

    [Theory]
    // region, object active, notice shown at the first menu, notice shown when the menu is loaded again
    [InlineData(gnhw.CN, true, true, false)]
    [InlineData(gnhw.EN, false, false, false)]
    public void Guoneishow_ShowsItsObjectInChineseAndTheNoticeOncePerRun(gnhw region, bool active, bool first, bool again)
    {
        var world = new LanguageWorld(region, build: scene =>
        {
            var notice = scene.CreateObject("Notice");
            // Starts inactive, so finding it active later can only come from the component.
            notice.SetActive(false);
            scene.CreateObject("Domestic").AddComponent<guoneishow>(g => g.loading = notice);
        }).Launch();

        Assert.Equal(active, world.Object("Domestic").ActiveSelf);
        Assert.Equal(first, world.Object("Notice").ActiveSelf);

        // "Other" builds the same objects as "Menu", so this is a fresh inactive notice. It stays
        // hidden because the shown flag belongs to the runtime and outlives the scene.
        world.Load("Other");

        Assert.Equal(active, world.Object("Domestic").ActiveSelf);
        Assert.Equal(again, world.Object("Notice").ActiveSelf);
        // In English the notice is never opened, so the flag stays unset.
        Assert.Equal(region == gnhw.CN, guoneishow.hasshow(world.Runtime));
    }

    [Fact]
    public void Guoneishow_WithoutANotice_OnlyShowsItself()
    {
        var world = new LanguageWorld(gnhw.CN, build: scene => scene.CreateObject("Domestic").AddComponent<guoneishow>()).Launch();

        Assert.True(world.Object("Domestic").ActiveSelf);
        // With no notice to open, the flag isn't used up.
        Assert.False(guoneishow.hasshow(world.Runtime));
    }
}
