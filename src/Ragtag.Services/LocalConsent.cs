namespace Ragtag.Services;

/// <summary>Asks once whether play may be recorded, and keeps the answer in the save.</summary>
public sealed class LocalConsent(Stage stage, HouseStyle style, Billboard billboard) : IConsent
{
    private const string Key = "Consent";
    private const string Recording = "May Ragtag note the things you pick, in a file on this computer? Nothing is sent anywhere.";
    private const string RecordingWithAds =
        "Ragtag shows its own cards as ads. May it note the ads you see and the things you pick, in a file on this computer? Nothing is sent anywhere.";

    private enum Answer { None, Accepted, Declined }

    /// <summary>Raised once the player has answered, with whether it was yes.</summary>
    public event Action<bool>? Answered;

    public bool IsFormAvailable => true;
    public bool IsRequired => Given == Answer.None;

    /// <summary>Null until the player has answered.</summary>
    public bool? IsAccepted => Given == Answer.None ? null : Given == Answer.Accepted;

    private Answer Given => (Answer)stage.Store.Get(Key, (int)Answer.None);

    /// <summary>Puts an answer in a save, as though the player had given it at an earlier start.</summary>
    public static void Remember(IntStore store, bool isAccepted) => store.Set(Key, (int)(isAccepted ? Answer.Accepted : Answer.Declined));

    public void Update(ConsentRequest request, Action<string?> done) => stage.Post(() => done(null));

    public void LoadForm(Action<string?> done) => stage.Post(() => done(null));

    public void ShowForm(Action<string?> dismissed)
    {
        Canvas canvas = billboard.Cover("Consent form");
        Image frame = style.AddDialog(canvas, 664, 650);
        style.AddPicture(frame, Place.Across(0, 12, 300, 12, 12), style.Mascot, zoom: 3);
        HouseStyle.AddText(frame, "Before we brawl", Place.Across(0, 326, 50, 30, 30), 5, HouseStyle.Gold);
        HouseStyle.AddText(frame, stage.Settings.Ads ? RecordingWithAds : Recording, Place.Fill(36, 384, 36, 108), 3);
        AddAnswer("Decline", -140, style.PlainButton, Answer.Declined);
        AddAnswer("Accept", 140, style.MainButton, Answer.Accepted);

        void AddAnswer(string text, float x, Drawing faces, Answer answer) =>
            HouseStyle.AddCaption(HouseStyle.AddButton(frame, text, Place.At(Anchor.Bottom, x, -28, 248, 64), faces).OnClick(() =>
            {
                stage.Store.Set(Key, (int)answer);
                stage.Store.Save();
                canvas.Entity.Destroy();
                Answered?.Invoke(answer == Answer.Accepted);
                dismissed(null);
            }), text);
    }
}
