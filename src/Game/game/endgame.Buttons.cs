using System.Numerics;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the fight scene knows the round-end zone by this name
/// <summary>The continue button of the end popup and the answers of the rating prompt.</summary>
public sealed partial class endgame
{
    /// <summary>The countdown value at which every black fade overlay is switched off (40).</summary>
    public const int OverlaysOffAt = 40;

    /// <summary>
    /// This zone opened the rating page this round. The page opens once per round, whichever zones hear the press
    /// and however often "Yes" is pressed (on the desktop a mouse click arrives as a touch and as the pointer).
    /// </summary>
    private bool rateOpened;

    /// <summary>
    /// Handles a press at a screen position (pixels, bottom-left origin): "ContinueBtn" starts the next round,
    /// "Yes" and "No" answer the rating prompt. A press on nothing does nothing.
    /// </summary>
    public void checkTouch(Vector2 position)
    {
        var world = mainCamera!.ScreenToWorldPoint(new Vector3(position, 0f));
        var hit = Runtime.Physics.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit is null)
        {
            return;
        }

        switch (hit.GameObject.Name)
        {
            case ObjectNames.ContinueBtn:
                Runtime.LoadScene(Runtime.ActiveScene.Name);
                ShowSprite(GameEndPopup, false);
                ShowSprite(Continue, false);
                ContinueBtn?.Enabled = false;
                break;
            case ObjectNames.Yes:
                Runtime.Services.Store.SetInt("hasRated", 1);
                OpenRatingPage();
                break;
            case ObjectNames.No:
                Runtime.Services.Store.SetInt("hasRated", 1);
                Yes?.Enabled = false;
                No?.Enabled = false;
                ShowSprite(RateButton, false);
                RightJoy?.SetActive(true);
                LeftJoy?.SetActive(true);
                break;
        }
    }

    protected override void FixedUpdate()
    {
        if (timeToReset < 2)
        {
            return;
        }

        timeToReset--;
        var input = Runtime.Input;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.Phase == TouchPhase.Began)
            {
                checkTouch(touch.Position);
            }
        }

        if (timeToReset == OverlaysOffAt)
        {
            foreach (var overlay in Runtime.FindObjectsOfType<TransisionScene>(includeInactive: true))
            {
                overlay.GameObject.SetActive(false);
            }
        }
    }

    // Read every frame rather than every physics step: a frame may run no step, and its press would be lost.
    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.MouseDownThisFrame && ContinueBtn is { Enabled: true })
        {
            checkTouch(input.MousePosition);
        }
    }

    private void FindPrompt()
    {
        RateButton = Runtime.Find(ObjectNames.Rate);
        Yes = Runtime.Find(ObjectNames.Yes)?.GetComponent<BoxCollider2D>();
        No = Runtime.Find(ObjectNames.No)?.GetComponent<BoxCollider2D>();
        RightJoy = Runtime.Find(ObjectNames.RightJoystick);
        LeftJoy = Runtime.Find(ObjectNames.LeftJoystick);
        var missing = new List<string>();
        AddIfMissing(missing, RateButton, ObjectNames.Rate);
        AddIfMissing(missing, Yes, ObjectNames.Yes);
        AddIfMissing(missing, No, ObjectNames.No);
        AddIfMissing(missing, RightJoy, ObjectNames.RightJoystick);
        AddIfMissing(missing, LeftJoy, ObjectNames.LeftJoystick);
        if (missing.Count > 0)
        {
            Log("endgame: no " + string.Join(", ", missing.Select(n => $"\"{n}\"")) + " in the scene for the rating prompt");
        }
    }

    private static void AddIfMissing(List<string> missing, object? found, string name)
    {
        if (found is null)
        {
            missing.Add(name);
        }
    }

    private void OpenRatingPage()
    {
        if (string.IsNullOrEmpty(RateUrl))
        {
            Log("endgame: no rating page address is set: nothing opened");
            return;
        }

        if (Runtime.FindObjectsOfType<endgame>(includeInactive: true).Exists(zone => zone.rateOpened))
        {
            return;
        }

        rateOpened = true;
        Runtime.Services.Opener.Open(RateUrl);
    }
}
#pragma warning restore CS8981
