namespace Ragtag.Services;

/// <summary>Asks once whether play may be recorded, and keeps the answer in the save.</summary>
public sealed class LocalConsent(Stage stage, HouseStyle style, Billboard billboard) : IConsent
{
    private const string Key = "Consent";
    private const string Question =
        "Ragtag shows its own cards as ads. May it note the ads you see and the things you pick, in a file on this computer? Nothing is sent anywhere.";

    private enum Answer { None, Accepted, Declined }

    public bool IsFormAvailable => true;
    public bool IsRequired => Given == Answer.None;
    public bool IsDeclined => Given == Answer.Declined;

    private Answer Given => (Answer)stage.Store.Get(Key, (int)Answer.None);

    public void Update(ConsentRequest request, Action<string?> done) => stage.Post(() => done(null));

    public void LoadForm(Action<string?> done) => stage.Post(() => done(null));

    public void ShowForm(Action<string?> dismissed)
    {
        Canvas canvas = billboard.Cover("Consent form");
        Image frame = style.AddDialog(canvas, 664, 650);
        style.AddPicture(frame, Place.Across(0, 12, 300, 12, 12), style.Mascot, zoom: 3);
        HouseStyle.AddText(frame, "Before we brawl", Place.Across(0, 326, 50, 30, 30), 5, HouseStyle.Gold);
        HouseStyle.AddText(frame, Question, Place.Fill(36, 384, 36, 108), 3);
        AddAnswer("Decline", -140, style.PlainButton, Answer.Declined);
        AddAnswer("Accept", 140, style.MainButton, Answer.Accepted);

        void AddAnswer(string text, float x, Drawing faces, Answer answer) =>
            HouseStyle.AddCaption(HouseStyle.AddButton(frame, text, Place.At(Anchor.Bottom, x, -28, 248, 64), faces).OnClick(() =>
            {
                stage.Store.Set(Key, (int)answer);
                stage.Store.Save();
                canvas.Entity.Destroy();
                dismissed(null);
            }), text);
    }
}
