using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game.Names;

/// <summary>Names of the scene objects that components find by name, exactly as the scene content names them.</summary>
public static class ObjectNames
{
    // Shared by the whole game: the long-lived objects and the fight scene's fixed parts.

    /// <summary>The long-lived settings and flow object.</summary>
    public const string GameManager = "GameManager";

    /// <summary>The ad layer, which also receives the shell's callbacks (the engine's bridge delivers them to this name).</summary>
    public const string ADManager = HostBridgeBase.CallbackObjectName;

    /// <summary>The shared sound player.</summary>
    public const string SoundEffect = "SoundEffect";

    /// <summary>The scene's camera.</summary>
    public const string MainCamera = "Main Camera";

    /// <summary>The overlay canvas of the touch UI.</summary>
    public const string Canvas = "Canvas";

    /// <summary>The first side's virtual joystick.</summary>
    public const string LeftJoystick = "Left Joystick";

    /// <summary>The second side's virtual joystick.</summary>
    public const string RightJoystick = "Right Joystick";

    // The fighters: the first (blue, left) and the second (red, right).

    /// <summary>The first fighter's root.</summary>
    public const string FirstFighter = "Perso";

    /// <summary>The second fighter's root.</summary>
    public const string SecondFighter = "Perso 2";

    /// <summary>The first fighter's body.</summary>
    public const string FirstBody = "Corps";

    /// <summary>The second fighter's body.</summary>
    public const string SecondBody = "Corps d";

    /// <summary>The first fighter's pelvis, the body's lower piece.</summary>
    public const string FirstPelvis = "Corps 2";

    /// <summary>The second fighter's pelvis.</summary>
    public const string SecondPelvis = "Corps 2 d";

    /// <summary>The first fighter's head.</summary>
    public const string FirstHead = "Tete";

    /// <summary>The second fighter's head.</summary>
    public const string SecondHead = "Tete (3)";

    /// <summary>The first fighter's steered hand, which carries its controller.</summary>
    public const string FirstHand = "bout";

    /// <summary>The second fighter's steered hand, which carries its controller.</summary>
    public const string SecondHand = "bout2";

    /// <summary>The first fighter's free upper arm, which the bow's string hangs from.</summary>
    public const string FirstFreeArm = "bras 2";

    /// <summary>The first fighter's free forearm, ending in the hand that draws the bow's string.</summary>
    public const string FirstFreeHand = "main 2";

    /// <summary>The second fighter's free upper arm.</summary>
    public const string SecondFreeArm = "bras 2 (3)";

    /// <summary>The second fighter's free forearm.</summary>
    public const string SecondFreeHand = "main 2d";

    // The fight scene's popups and round end.

    /// <summary>The start popup's veil.</summary>
    public const string StartPopup = "StartPopup";

    /// <summary>The start popup's play button.</summary>
    public const string StartContinueBtn = "SContinueBtn";

    /// <summary>The round-end popup's panel.</summary>
    public const string GameEndPopup = "GameEndPopup";

    /// <summary>The round-end popup's message in the winner's colour.</summary>
    public const string EndMessage = "EndMessage";

    /// <summary>The round-end popup's continue button.</summary>
    public const string ContinueBtn = "ContinueBtn";

    /// <summary>The rating prompt.</summary>
    public const string Rate = "Rate";

    /// <summary>The rating prompt's yes answer.</summary>
    public const string Yes = "Yes";

    /// <summary>The rating prompt's no answer.</summary>
    public const string No = "No";

    /// <summary>The banner shown when a won round adds a skin.</summary>
    public const string SkinSuccess = "SkinSuccess";

    /// <summary>The first fighter's health bar fill.</summary>
    public const string FirstBar = "Barre vert";

    /// <summary>The second fighter's health bar fill.</summary>
    public const string SecondBar = "Barre rouge";

    /// <summary>Prefix of the arenas' names, followed by the arena's number.</summary>
    public const string ArenaPrefix = "Map";

    /// <summary>The dagger's thrown slicing knife, on its fighter's body layer: it never counts as a body in a round-end zone.</summary>
    public const string SliceTeleportation = "Slice Teleportation";

    /// <summary>The second side's knockback effector.</summary>
    public const string RedKnockback2 = "RedKnockback2";

    /// <summary>The burst shown where a survival opponent is knocked out.</summary>
    public const string OpponentBurst = "explosion (2)";

    // Survival.

    /// <summary>The survival course template.</summary>
    public const string SurvivalMap = "SurvivalMap";

    /// <summary>The run end's score text.</summary>
    public const string EndScoreText = "Text Score";

    /// <summary>The run end's best-score text.</summary>
    public const string EndBestText = "Best Text Score";

    /// <summary>The run end's rewarded-video button.</summary>
    public const string WatchVideo = "Watch Video";

    /// <summary>The run end's replay button.</summary>
    public const string ReplaySurvival = "Replay Survival";

    // The menu's display objects.

    /// <summary>The first side's figure.</summary>
    public const string StickBleu = "Stick Bleu";

    /// <summary>The second side's figure.</summary>
    public const string StickJaune = "Stick Jaune";

    /// <summary>The first side's weapon name.</summary>
    public const string TextBWeapon = "Text B weapon";

    /// <summary>The second side's weapon name.</summary>
    public const string TextRWeapon = "Text R weapon";

    /// <summary>The second side's player label.</summary>
    public const string TextPlayer2 = "Text Player2";

    /// <summary>The computer's level button and label.</summary>
    public const string AiLevel = "AiLevel";

    /// <summary>The second side's customisation panel.</summary>
    public const string PlayerDroite = "Player Droite";

    /// <summary>The health-bars-on switch.</summary>
    public const string VieOn = "Vie On";

    /// <summary>The health-bars-off switch.</summary>
    public const string VieOff = "Vie Off";

    /// <summary>The first side's figure outline switch and outline.</summary>
    public const string OutlineBleu = "Outline Bleu";

    /// <summary>The second side's figure outline switch and outline.</summary>
    public const string OutlineRouge = "Outline Rouge";

    /// <summary>The left-handed mark of the handedness switch.</summary>
    public const string Lefty = "Lefty";

    /// <summary>The right-handed mark of the handedness switch.</summary>
    public const string Righty = "Righty";

    // The menu's views, shown and hidden as a whole.

    /// <summary>The title view.</summary>
    public const string Titre = "Titre";

    /// <summary>The title view's mode buttons.</summary>
    public const string BoutonSelection = "Bouton Selection";

    /// <summary>The title view's first fighter.</summary>
    public const string PlayerGaucheImage = "Player Gauche IMAGE";

    /// <summary>The title view's second fighter.</summary>
    public const string PlayerDroiteImage = "Player Droite IMAGE";

    /// <summary>The first side's customisation panel.</summary>
    public const string PlayerGauche = "Player Gauche";

    /// <summary>The customisation view's centre: arena, options and the fight button.</summary>
    public const string CentreGo = "Centre Go";

    /// <summary>The card that lets a second player join a survival run.</summary>
    public const string PlayerDroiteActivation = "Player Droite activation";

    // The menu's buttons, recognised by their name.

    /// <summary>The health-bars switch.</summary>
    public const string Coeur1 = "Coeur1";

    /// <summary>The other name the health-bars switch answers to.</summary>
    public const string Coeur2 = "Coeur2";

    /// <summary>The social page link.</summary>
    public const string TwitterBouton = "Twitter Bouton";

    /// <summary>The video channel link.</summary>
    public const string YoutubeBouton = "Youtube Bouton";

    /// <summary>The handedness switch.</summary>
    public const string LeftHandedOption = "Left Handed Option";

    /// <summary>The next-arena arrow.</summary>
    public const string MapForward = "map+";

    /// <summary>The previous-arena arrow.</summary>
    public const string MapBack = "map-";

    /// <summary>The first side's next-accessory arrow.</summary>
    public const string AccessBForward = "accessB+";

    /// <summary>The first side's previous-accessory arrow.</summary>
    public const string AccessBBack = "accessB-";

    /// <summary>The second side's next-accessory arrow.</summary>
    public const string AccessRForward = "accessR+";

    /// <summary>The second side's previous-accessory arrow.</summary>
    public const string AccessRBack = "accessR-";

    /// <summary>The privacy link handed to the ad layer.</summary>
    public const string Yszc = "yszc";

    /// <summary>The more-games link handed to the ad layer.</summary>
    public const string More = "more";

    /// <summary>The button that adds or removes the second survival player.</summary>
    public const string AddPlayer = "AddPlayer";

    /// <summary>The survival mode button.</summary>
    public const string Fight = "Fight";

    /// <summary>The first side's previous-weapon arrow.</summary>
    public const string WeaponBlueBack = "WeaponBlue-";

    /// <summary>The first side's next-weapon arrow.</summary>
    public const string WeaponBlueForward = "WeaponBlue+";

    /// <summary>The second side's previous-weapon arrow.</summary>
    public const string WeaponRedBack = "WeaponRed-";

    /// <summary>The second side's next-weapon arrow.</summary>
    public const string WeaponRedForward = "WeaponRed+";

    /// <summary>The button that starts the fight.</summary>
    public const string Go = "Go";

    /// <summary>The button that goes back to the customisation view.</summary>
    public const string Weaponize = "Weaponize";

    /// <summary>The first side's next-body-colour arrow.</summary>
    public const string SkinBForward = "skinB+";

    /// <summary>The first side's previous-body-colour arrow.</summary>
    public const string SkinBBack = "skinB-";

    /// <summary>The second side's next-body-colour arrow.</summary>
    public const string SkinYForward = "skinY+";

    /// <summary>The second side's previous-body-colour arrow.</summary>
    public const string SkinYBack = "skinY-";

    // The ad layer's panel, children of the ad layer.

    /// <summary>The ad layer's canvas.</summary>
    public const string CanvasAD = "Canvas_AD";

    /// <summary>The ad layer's logo picture.</summary>
    public const string ADImage = "Image";

    /// <summary>The ad layer's test panel.</summary>
    public const string ADTest = "ADTest";

    /// <summary>The test panel's native ad.</summary>
    public const string ADNative = "native";

    /// <summary>The test panel's native image ad.</summary>
    public const string ADNativeImg = "nativeImg";

    /// <summary>The test panel's interstitial.</summary>
    public const string ADInsertTest = "InsertTest";

    /// <summary>The test panel's banner.</summary>
    public const string ADBannerTest = "bannerTest";

    /// <summary>The test panel's rewarded video.</summary>
    public const string ADVideoTest = "videoTest";

    /// <summary>The test panel's full-screen video.</summary>
    public const string ADInsertVideo = "InsertVideo";

    /// <summary>The test panel's game-centre dialog.</summary>
    public const string ADGameCenterDialog = "gameCenterDialog";
}
