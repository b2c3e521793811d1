/*
 * Builds the contents of the battle's popups and ties their buttons to components. AddResult
 * extends the frame from AddVictory with one group for a plain battle and one for a level, and
 * gives both to a PanelWinAll. FillSettings fills a dialog that the caller has already made,
 * whereas AddCoinOffer makes its own and returns the root. The handlers go to the popup's own
 * component or to the PanelGameplay passed in.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The result, settings and coin popups of a battle.</summary>
internal static class BattlePopups
{
    /// <summary>Where a result popup has its line of text.</summary>
    public static Place Verdict => Place.Across(0, 226, 40, 30, 30);

    /// <summary>The frame of a result popup: the winner's ribbon, and its trophy between two ornaments.</summary>
    public static Dialog AddVictory(Widget parent, string name, Side side, Sprite ornament)
    {
        Dialog dialog = parent.AddDialog(name, side.Pick("Green wins!", "Red wins!"), 540, 380, ribbon: side.Pick("green", "red"));
        dialog.Body.AddPicture(Art.Of("ui/trophy", side).Whole, Place.At(Anchor.Top, 0, 64, 150, 150), zoom: 3);
        foreach (int x in (int[])[-135, 135]) dialog.Body.AddPicture(ornament, Place.At(Anchor.Top, x, 100, 80, 90), zoom: 3);
        return dialog;
    }

    public static Button AddPlayAgain(Widget parent, string name) =>
        parent.AddButton(name, Place.At(Anchor.Bottom, 0, -32, 280, 64), "Play again", Skin.Gold, icon: "reset");

    /// <returns>The popup, and the hint hands on its buttons to play again and to go on to the next level.</returns>
    public static (Entity Popup, Entity[] Hands) AddResult(Widget parent, Side side, PanelGameplay hud)
    {
        // The side decides the wording, ribbon and trophy; Pick takes the left, green side's value
        // first.
        Dialog dialog = AddVictory(parent, $"{side} wins", side, Skin.Icon("star"));
        Widget body = dialog.Body, plain = body.AddGroup("After a battle"), level = body.AddGroup("After a level");
        // Added before the buttons because Next level and the close button bind to its methods. It
        // receives both groups, so that it can tell a plain battle's content from a level's.
        PanelWinAll panel = dialog.Root.Add(
            new PanelWinAll { isGreen = side.IsLeft, txtSan = plain.Entity, txtCam = level.Entity, gamePlay = hud });

        plain.AddLabel(side.Pick("Red is in tatters.", "Green is in tatters."), Verdict, size: 3);
        Button again = AddPlayAgain(plain, "Reset").OnClick(hud.Btn_Reset);

        level.AddLabel("Level complete!", Verdict, size: 3, Palette.Gold[1]);
        level.AddButton("Reset", Place.At(Anchor.BottomLeft, 32, -32, 190, 64), "Replay", icon: "reset").OnClick(hud.Btn_Reset);
        // Two handlers are chained: the first goes to the next level, and the second is the one
        // the drawer's open button also uses.
        Button next = level.AddButton("Next level", Place.At(Anchor.BottomRight, -32, -32, 270, 64), "Next level", Skin.Green, icon: "play")
            .OnClick(panel.Btn_NextLevel).OnClick(hud.BtnOffItem);
        dialog.AddClose(panel.BtnClose);
        // Only Play again and Next level get a hand; Replay has none. Hud.Build pairs each hand
        // with this popup for its hints.
        return (dialog.Root, [.. new[] { again, next }.Select(button => button.AddHand("Hand", Skin.HandBelow, angle: 180))]);
    }

    /// <summary>
    /// Takes a finished dialog because PanelGameplay needs the dialog's root when it is created,
    /// while the buttons here need the PanelGameplay.
    /// </summary>
    public static void FillSettings(Dialog dialog, PanelGameplay hud, Entity loadingHome)
    {
        // Both sound buttons use this same place, so only one of them should be visible at a time.
        // Each one's click asks for the opposite state.
        Place row = Place.At(Anchor.Top, 0, 80, 340, 68);
        Button on = dialog.Body.AddButton("Sound on", row, "Sound is on", Skin.Green, icon: "sound-on");
        Button off = dialog.Body.AddButton("Sound off", row, "Sound is off", Skin.Red, icon: "sound-off");
        PanelSettings panel = dialog.Root.Add(new PanelSettings
        {
            btnSoundOn = on.Entity,
            btnSoundOff = off.Entity,
            panelLoadHome = loadingHome,
            panelGame = hud,
        });
        on.OnClick(() => panel.SetSound(false));
        off.OnClick(() => panel.SetSound(true));
        dialog.Body.AddButton("Exit", Place.At(Anchor.Top, 0, 166, 340, 68), "Exit to home", icon: "home").OnClick(panel.Btn_Exit);
        dialog.AddClose();
    }

    public static Entity AddCoinOffer(Widget parent, Entity offline, bool isEndless)
    {
        Dialog dialog = parent.AddDialog("Coin offer", "Free coins", 500, 390);
        dialog.Body.AddPicture(Art.Of("ui/coins").Whole, Place.At(Anchor.Top, 0, 62, 200, 150), zoom: 3);
        Label amount = dialog.Body.AddLabel("", Place.Across(0, 222, 56, 30, 30), size: 6, Palette.Gold[1]);
        // The explicit type argument gives the two branches a common type, so the Watch button can
        // bind to WatchAds_Coin whichever offer was made.
        CoinOffer offer = dialog.Root.Add<CoinOffer>(isEndless
            ? new PanelRewardCoinEndless { txtCoin = amount, panelNotInternet = offline }
            : new PanelRewardCoin { txtCoin = amount, panelNotInternet = offline });
        dialog.Body.AddButton("Watch video", Place.At(Anchor.Bottom, 0, -32, 320, 64), "Watch a video", Skin.Green, icon: "video")
            .OnClick(offer.WatchAds_Coin);
        dialog.AddClose();
        return dialog.Root;
    }
}
