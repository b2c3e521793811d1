/*
 * Shows one ad card over the game and sees it through from opening to closing. OnCreated holds the
 * stage's clock and Close releases it, so the two must stay paired. Both buttons end in Close, the
 * action button after it has reported the click. When there is a reward, the action button is
 * ruled by a countdown in real time, which goes on while the clock is held.
 */
namespace Ragtag.Services;

/// <summary>An ad over the whole game, whose time stands until it is closed.</summary>
/// <param name="rewarded">Raised at the end of a countdown, unless the card is closed first.</param>
internal sealed class FullScreenCard(HouseStyle style, AdCard card, Action? clicked, Action? closed, Action? rewarded) : Component
{
    private const int RewardSeconds = 3;

    protected override void OnCreated()
    {
        Stage.Clock.Hold();
        Image frame = style.AddDialog(Entity.Require<Canvas>(), 744, 620);
        Image scene = style.AddPicture(frame, Place.Across(0, 12, 360, 12, 12), card.Picture, zoom: 5);
        style.AddBadge(scene);
        HouseStyle.AddText(frame, card.Headline, Place.Across(0, 388, 50, 30, 30), 5, HouseStyle.Gold);
        HouseStyle.AddText(frame, card.Body, Place.Across(0, 444, 70, 40, 40), 3);

        Button cross = HouseStyle.AddButton(scene, "Close ad", Place.At(Anchor.TopRight, -8, 8, 56, 56), style.PlainButton).OnClick(Close);
        cross.Add("Cross", new Image { Place = Place.Fill(0, 0, 0, 4), Sprite = style.Parts["cross"], Fit = ImageFit.Contain });

        Button action = HouseStyle.AddButton(frame, "Ad action", Place.At(Anchor.Bottom, 0, -26, 300, 64), style.MainButton).OnClick(() =>
        {
            clicked?.Invoke();
            Close();
        });
        Label caption = HouseStyle.AddCaption(action, card.CallToAction);
        if (rewarded is not null) CountDown(RewardSeconds, action, caption);
    }

    private void CountDown(int left, Button action, Label caption)
    {
        // The timer may fire after the card was closed. Stopping here ends the chain, so an early
        // close earns no reward.
        if (!this.IsLive()) return;
        action.Interactable = left == 0;
        caption.Text = left == 0 ? "Collect!" : $"Reward in {left}";
        // Starting from 3, the calls come with 3, 2, 1 and 0, one second apart, so the reward is
        // raised about three seconds in.
        if (left == 0) rewarded!();
        else Stage.AfterRealTime(1, () => CountDown(left - 1, action, caption));
    }

    private void Close()
    {
        Entity.Hide();
        Entity.Destroy();
        // Released before the callback, so that whatever it starts runs without this card's hold
        // on the clock.
        Stage.Clock.Release();
        closed?.Invoke();
    }
}
