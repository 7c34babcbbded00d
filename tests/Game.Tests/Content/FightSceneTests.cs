/*
 * Loads the real fight scene headless and checks how it is wired: names, tags, layers, components,
 * the collision matrix, and the references that tie fighters, weapons and health bars together.
 * Each test builds its own run with FightRun.Start, which has already stepped the first frame, so
 * the assertions see the scene after the round is set up. Weapon and health-bar choices go in
 * through MatchSetup, and the tests then only read; they step the fight no further. Lookups
 * through run.Object reach inactive objects and throw on an unknown name, while run.Find answers
 * null.
 */
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>
/// Object names are written out as literals, so renaming an object in the scene means changing the
/// rows here too. A 2 in a name does not by itself mark a side: "Corps 2" is on the left body
/// layer, and its right-hand counterpart is "Corps 2 d".
/// </summary>
public class FightSceneTests
{
    /// <summary>
    /// Rows: object name, tag, layer. The Sword1 and Sword2 rows need the default setup to hand out
    /// swords, because a weapon that is not chosen is deleted. EpeDouble1 and EpeDouble2 are
    /// inactive in the scene, so these rows also need AllObjects to list inactive objects.
    /// </summary>
    [Theory]
    [InlineData("GameManager", "Untagged", 0)]
    [InlineData("SoundEffect", "Untagged", 0)]
    [InlineData("Main Camera", "Untagged", 0)]
    [InlineData("Left Joystick", "Untagged", 0)]
    [InlineData("Right Joystick", "Untagged", 0)]
    [InlineData("Perso", "blue", 0)]
    [InlineData("Perso 2", "red", 0)]
    [InlineData("Tete", "tete", Layers.LeftBody)]
    [InlineData("Tete (3)", "tete", Layers.RightBody)]
    [InlineData("Corps", "pointfaible", Layers.LeftBody)]
    [InlineData("Corps 2", "pointfaible", Layers.LeftBody)]
    [InlineData("Corps d", "pointfaible", Layers.RightBody)]
    [InlineData("Corps 2 d", "pointfaible", Layers.RightBody)]
    [InlineData("bout", "membre", Layers.LeftBody)]
    [InlineData("bout2", "membre", Layers.RightBody)]
    [InlineData("Pied 1", "membre", Layers.LeftBody)]
    [InlineData("Pied 2 d", "membre", Layers.RightBody)]
    [InlineData("Sword1", "arme", Layers.LeftWeapon)]
    [InlineData("Sword2", "arme", Layers.RightWeapon)]
    [InlineData("EpeDouble1", "arme", Layers.LeftWeapon)]
    [InlineData("EpeDouble2", "arme", Layers.RightWeapon)]
    [InlineData("Map1", "Untagged", 0)]
    [InlineData("Sol", "sol", Layers.Ground)]
    [InlineData("Mur Gauche", "mur", Layers.Ground)]
    [InlineData("Mur Droite", "mur", Layers.Ground)]
    [InlineData("Limite Gauche", "mur", Layers.Ground)]
    [InlineData("Limite Droite", "mur", Layers.Ground)]
    [InlineData("Limite Haut", "mur", Layers.Ground)]
    [InlineData("Zone de chute", "Untagged", Layers.Ground)]
    [InlineData("Fond", "Untagged", 0)]
    [InlineData("Soleil", "Untagged", 0)]
    [InlineData("Nuages", "Untagged", 0)]
    [InlineData("Partie", "Untagged", 0)]
    [InlineData("BarreGauche", "Untagged", 0)]
    [InlineData("BarreDroite", "Untagged", 0)]
    [InlineData("ScoreGauche", "Untagged", 0)]
    [InlineData("ScoreDroite", "Untagged", 0)]
    [InlineData("EndMessage", "Untagged", 0)]
    [InlineData("GameEndPopup", "Untagged", 0)]
    [InlineData("ContinueBtn", "Untagged", 0)]
    [InlineData("StartPopup", "Untagged", 0)]
    [InlineData("SContinueBtn", "Untagged", 0)]
    public void NamedObject_IsUniqueWithItsTagAndLayer(string name, string tag, int layer)
    {
        var run = FightRun.Start();

        // Filtering the full list, where a lookup would stop at one object, lets a second object
        // with the same name show up.
        var matches = run.Runtime.AllObjects().Where(o => o.Name == name).ToList();

        // Must come before the tag and layer checks: with no match, indexing the list would throw
        // instead of reporting the count.
        Assert.Single(matches);
        Assert.Equal(tag, matches[0].Tag);
        Assert.Equal(layer, matches[0].Layer);
    }

    /// <summary>
    /// Rows: object name, a component type it must carry. An object with several required
    /// components has one row for each, as "SoundEffect" and "Partie" do.
    /// </summary>
    [Theory]
    [InlineData("GameManager", typeof(GameManager))]
    [InlineData("SoundEffect", typeof(SoundPlayer))]
    [InlineData("SoundEffect", typeof(Sound))]
    [InlineData("Main Camera", typeof(Camera))]
    [InlineData("Main Camera", typeof(cameraDualJoystick))]
    [InlineData("Partie", typeof(GameBegin))]
    [InlineData("Partie", typeof(weaponChoose))]
    [InlineData("Zone de chute", typeof(endgame))]
    [InlineData("Transition", typeof(TransisionScene))]
    [InlineData("Left Joystick", typeof(LeftJoystick))]
    [InlineData("Right Joystick", typeof(RightJoystick))]
    [InlineData("bout", typeof(PlayerDirection))]
    [InlineData("bout2", typeof(PlayerDirection))]
    [InlineData("Corps", typeof(Equilibre))]
    [InlineData("Corps d", typeof(Equilibre))]
    [InlineData("Tete (3)", typeof(Equilibre))]
    [InlineData("EndMessage", typeof(SpriteRenderer))]
    [InlineData("ContinueBtn", typeof(BoxCollider2D))]
    [InlineData("StartPopup", typeof(SpriteRenderer))]
    [InlineData("SContinueBtn", typeof(BoxCollider2D))]
    public void LookedUpObject_IsActiveAndCarriesItsComponent(string name, Type component)
    {
        var run = FightRun.Start();

        // Goes through the runtime's own Find, because run.Find and run.Object would accept an
        // inactive object as well.
        var found = run.Runtime.Find(name);

        Assert.NotNull(found);
        // IsInstanceOfType also accepts a component derived from the type in the row.
        Assert.Contains(found.Components, c => component.IsInstanceOfType(c));
    }

    /// <summary>
    /// Rows: two layers and whether they collide. A fighter's parts pass through each other and
    /// through their own weapon, but meet the opponent's body and weapon and the ground. The
    /// intangible layer still meets the ground, so a fighter put on it does not drop through the
    /// floor.
    /// </summary>
    [Theory]
    [InlineData(Layers.LeftBody, Layers.LeftBody, false)]
    [InlineData(Layers.LeftBody, Layers.LeftWeapon, false)]
    [InlineData(Layers.RightBody, Layers.RightWeapon, false)]
    [InlineData(Layers.LeftBody, Layers.Ground, true)]
    [InlineData(Layers.RightBody, Layers.Ground, true)]
    [InlineData(Layers.LeftBody, Layers.RightBody, true)]
    [InlineData(Layers.LeftWeapon, Layers.RightBody, true)]
    [InlineData(Layers.RightWeapon, Layers.LeftBody, true)]
    [InlineData(Layers.LeftWeapon, Layers.RightWeapon, true)]
    [InlineData(Layers.LeftWeapon, Layers.Ground, true)]
    [InlineData(Layers.Intangible, Layers.RightBody, false)]
    [InlineData(Layers.Intangible, Layers.RightWeapon, false)]
    [InlineData(Layers.Intangible, Layers.Ground, true)]
    public void CollisionMatrix_IsASceneSetting(int a, int b, bool collide)
    {
        var run = FightRun.Start();

        Assert.Equal(collide, run.Runtime.ActiveScene.CollisionMatrix.Collides(a, b));
        // Asks the physics world with the layers swapped. This proves both that the matrix is
        // symmetric and that the scene's setting reached the physics: for the left body and the
        // ground, the scene is asked (body, ground) and the physics (ground, body).
        Assert.Equal(collide, run.Runtime.Physics.CollisionMatrix.Collides(b, a));
    }

    /// <summary>
    /// Rows: fighter root, hand, chest, pelvis. The hand carries the PlayerDirection that feet and
    /// legs must refer to, so a reference crossed over to the opponent fails on identity.
    /// </summary>
    [Theory]
    [InlineData("Perso", "bout", "Corps", "Corps 2")]
    [InlineData("Perso 2", "bout2", "Corps d", "Corps 2 d")]
    public void FeetLegsAndShield_BelongToTheirOwnFighter(string root, string hand, string chest, string pelvis)
    {
        var run = FightRun.Start();
        var fighter = run.Object(root);
        var controller = run.Object(hand).GetComponent<PlayerDirection>()!;

        var feet = fighter.GetComponentsInChildren<Pied>(true);
        var legs = fighter.GetComponentsInChildren<Jambe>(true);

        Assert.Equal(2, feet.Count);
        Assert.All(feet, f => Assert.Same(controller, f.DirectionJoueur));
        Assert.All(feet, f => Assert.Same(run.Body(pelvis), f.rg));
        Assert.Equal(2, legs.Count);
        // Sorted first, so the order in which the children are found does not matter; one leg must
        // have state 1 and the other state 2.
        Assert.Equal([1, 2], legs.Select(l => l.state).Order());
        Assert.All(legs, l => Assert.Same(run.Object(hand), l.DirectionBras));
        Assert.All(legs, l => Assert.Contains(l.jambe2, legs.Select(o => o.GameObject)));
        Assert.All(legs, l => Assert.Contains(l.pied, feet.Select(f => f.GameObject)));
        Assert.All(legs, l => Assert.True(l.pied!.GetComponent<HingeJoint2D>()!.UseLimits));
        Assert.Same(run.Body(chest), controller.RelativeCorpsPoint);
        Assert.Same(run.Body(hand), controller.rb);
        Assert.NotNull(controller.Shield);
        // The shield starts switched off, so its components are reached through the controller's
        // reference and not by an active lookup.
        Assert.False(controller.Shield.ActiveSelf);
        Assert.NotNull(controller.Shield.GetComponent<DestroyInTime>());
        Assert.NotNull(controller.Shield.GetComponent<BouclierAbility>());
        Assert.Same(fighter, controller.Shield.Transform.Parent!.GameObject);
    }

    /// <summary>
    /// All four pairings are run, since each side's choice must be applied without touching the
    /// other side's weapon.
    /// </summary>
    [Theory]
    [InlineData("sword", "sword")]
    [InlineData("sword", "hammer")]
    [InlineData("hammer", "sword")]
    [InlineData("hammer", "hammer")]
    public void OnlyTheChosenWeapon_IsLeftAndActive(string left, string right)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = left, RightWeapon = right });

        // The hammer consists of two objects per side and the sword of one. With sword against
        // hammer, Sword1, Marteau2 and Marteau22 stay, while Marteau1, Marteau11 and Sword2 must
        // be gone.
        foreach (var (choice, sword, hammer, field) in new[] { (left, "Sword1", "Marteau1", "Marteau11"), (right, "Sword2", "Marteau2", "Marteau22") })
        {
            var kept = choice == "sword" ? new[] { sword } : [hammer, field];
            var deleted = choice == "sword" ? new[] { hammer, field } : [sword];
            Assert.All(kept, name => Assert.True(run.Object(name).ActiveInHierarchy, name));
            // run.Find also sees inactive objects, so null means the weapon was removed and not
            // merely switched off.
            Assert.All(deleted, name => Assert.Null(run.Find(name)));
        }

        // The double sword has no row in the weapon table: it is neither handed out nor deleted.
        foreach (var name in new[] { "EpeDouble1", "EpeDouble2" })
        {
            Assert.False(run.Object(name).ActiveSelf);
            Assert.False(run.Object(name).GetComponent<EpeDoublePlayer>()!.active);
        }
    }

    /// <summary>
    /// Both sides get the row's weapon, so either side's object exists. The hammer's second object
    /// shares the weapon layer but stays untagged.
    /// </summary>
    [Theory]
    [InlineData("hammer", "Marteau1", "arme", Layers.LeftWeapon)]
    [InlineData("hammer", "Marteau2", "arme", Layers.RightWeapon)]
    [InlineData("hammer", "Marteau11", "Untagged", Layers.LeftWeapon)]
    [InlineData("hammer", "Marteau22", "Untagged", Layers.RightWeapon)]
    [InlineData("sword", "Sword1", "arme", Layers.LeftWeapon)]
    [InlineData("sword", "Sword2", "arme", Layers.RightWeapon)]
    public void ChosenWeapon_IsUniqueWithItsTagAndLayer(string weapon, string name, string tag, int layer)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = weapon, RightWeapon = weapon });

        var matches = run.Runtime.AllObjects().Where(o => o.Name == name).ToList();

        Assert.Single(matches);
        Assert.Equal((tag, layer), (matches[0].Tag, matches[0].Layer));
    }

    [Theory]
    [InlineData("sword", "Sword1", "Sword2")]
    [InlineData("hammer", "Marteau1", "Marteau2")]
    public void Weapons_StepTheirOwnFightersLegs(string weapon, string left, string right)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = weapon, RightWeapon = weapon });

        foreach (var (name, root) in new[] { (left, "Perso"), (right, "Perso 2") })
        {
            var obj = run.Object(name);
            // The chosen weapon carries either a Sword or a Hammer, and each holds its own pair of
            // leg references.
            var steppedLegs = obj.GetComponent<Sword>() is { } sword
                ? new HashSet<GameObject> { sword.Jambe1!, sword.Jambe2! }
                : new HashSet<GameObject> { obj.GetComponent<Hammer>()!.Jambe1!, obj.GetComponent<Hammer>()!.Jambe2! };
            var ownLegs = run.Object(root).GetComponentsInChildren<Jambe>(true).Select(j => j.GameObject).ToHashSet();

            // Compared as sets, so the order of the legs is free, but a missing leg, the same leg
            // twice or an opponent's leg makes them differ.
            Assert.Equal(ownLegs, steppedLegs);
            Assert.Same(run.Object(root), obj.Transform.Parent!.GameObject);
        }
    }

    /// <summary>
    /// Rows: weapon, hitting object, the bar it drains, the torso it pushes, the hand that holds
    /// it. Bar and torso belong to the opponent, the hand to the weapon's owner.
    /// </summary>
    [Theory]
    [InlineData("sword", "Sword1", "Barre rouge", "Corps d", "bout")]
    [InlineData("sword", "Sword2", "Barre vert", "Corps", "bout2")]
    [InlineData("hammer", "Marteau1", "Barre rouge", "Corps d", "bout")]
    [InlineData("hammer", "Marteau2", "Barre vert", "Corps", "bout2")]
    public void HittingPart_HurtsTheOtherFighter(string weapon, string name, string bar, string torso, string ownHand)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = weapon, RightWeapon = weapon });

        var hits = run.Object(name).GetComponent<CollisionWeapon>()!;

        Assert.Same(run.Object(bar).GetComponent<barre>(), hits.AutreJoueur);
        Assert.Same(run.Body(torso), hits.CorpsDeAutreStick);
        Assert.Same(run.Object(ownHand), hits.PlayerBout);
        Assert.True(hits.DAMAGE > 0f);
        // A missing collision object turns into null here and fails, which is why the next line
        // can dereference it.
        Assert.NotNull(hits.collision?.GetComponent<DestroyInTime>());
        Assert.False(hits.collision!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HealthBars_AreShownOnlyForHealthBarRounds_TheWinCountsAlways(bool healthBars)
    {
        var run = FightRun.Start(new MatchSetup { HealthBars = healthBars });

        // Read through the hierarchy, so a bar hidden by an inactive parent counts as hidden.
        Assert.Equal(healthBars, run.Object("BarreGauche").ActiveInHierarchy);
        Assert.Equal(healthBars, run.Object("BarreDroite").ActiveInHierarchy);
        Assert.True(run.Object("ScoreGauche").ActiveInHierarchy);
        Assert.True(run.Object("ScoreDroite").ActiveInHierarchy);
        // The flag is true on "Barre rouge", the bar that the left weapon drains, so it must not
        // be read as marking the left fighter's own bar.
        Assert.False(run.Object("Barre vert").GetComponent<barre>()!.playerOne);
        Assert.True(run.Object("Barre rouge").GetComponent<barre>()!.playerOne);
    }
}
