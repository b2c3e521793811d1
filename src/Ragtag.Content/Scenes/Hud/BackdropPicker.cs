/*
 * Builds the backdrops as children of one world entity, together with the dialog whose cards
 * choose between them. Build adds the default sky first and then the covers, and its local
 * function Offer turns each into a card and a BackdropChoice. The choices go into one list shared
 * with the ChoseBackground component, to which a click on a card passes its choice.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The six backdrops behind the field, and the popup that picks one.</summary>
internal static class BackdropPicker
{
    private const float CardWidth = 176, CardHeight = 154, Gap = 16, Margin = 36;

    private static readonly (Scenery Scenery, BackdropCost Cost)[] Covers =
    [
        (Backdrops.City, BackdropCost.Interstitial),
        (Backdrops.Arena, BackdropCost.Interstitial),
        (Backdrops.Space, BackdropCost.Video),
        (Backdrops.WildWest, BackdropCost.Video),
        (Backdrops.Ruins, BackdropCost.Interstitial),
    ];

    public static Entity Build(Scene scene, Widget popups)
    {
        Entity world = scene.Add("Backdrops");
        bool hasAds = world.Stage.Settings.Ads;
        // The last gap is taken off again. Three columns come to 72 + 3 * 192 - 16 = 632, and the
        // fourth, for ads, makes it 824.
        float width = 2 * Margin + (hasAds ? 4 : 3) * (CardWidth + Gap) - Gap;
        Dialog dialog = popups.AddDialog("Backdrop picker", "Backdrop", width, 430, ribbon: "blue");
        dialog.AddClose();

        List<BackdropChoice> choices = [];
        // Created while the list is still empty, because Offer's click handlers capture the
        // picker. Offer then fills that same list.
        ChoseBackground picker = dialog.Root.Add(new ChoseBackground(choices));
        Offer("Default", OpeningMap(), AddSky(world), BackdropCost.Free);
        foreach ((Scenery scenery, BackdropCost cost) in Covers)
        {
            // Covers start inactive, while the default sky is left active, so one backdrop shows
            // at first.
            Entity cover = world.AddChild(scenery.Name, active: false);
            Backdrops.AddCover(cover, scenery);
            Offer(scenery.Name, scenery, cover, cost);
        }
        for (int row = 0; hasAds && row < 2; row++) dialog.Body.AddNativeAd(NativeGroup.Chose, row, Cell(3, row));
        return dialog.Root;

        void Offer(string name, Scenery scenery, Entity backdrop, BackdropCost cost)
        {
            // The count before adding is the card's index, so the choice must be added last. The
            // sixth card has index 5 and lands in column 2, row 1.
            Button card = dialog.Body.AddCard(name, Cell(choices.Count % 3, choices.Count / 3), scenery, name);
            var choice = new BackdropChoice(backdrop, card.Add("Marker", Skin.Marker(), active: false).Entity, cost);
            if (cost == BackdropCost.Video) card.AddIcon("video", Place.At(Anchor.TopRight, -12, 12, 40, 32));
            card.OnClick(() => picker.Choose(choice));
            choices.Add(choice);
        }
    }

    private static Scenery OpeningMap()
    {
        // Clamping keeps a level index past either end of the list usable. Levels.All must not be
        // empty, or Clamp throws because its maximum is below its minimum.
        int level = Math.Clamp(GameData.IndexLevel, 0, Levels.All.Count - 1);
        int map = RootManager.Instance.isCampaigns ? Levels.MapOf(level) : GameData.MapIndex;
        // A map index that is negative or too large yields null here and falls back to the first
        // scenery.
        return Maps.Sceneries.ElementAtOrDefault(map) ?? Maps.Sceneries[0];
    }

    private static Place Cell(int column, int row) =>
        Place.At(Anchor.TopLeft, Margin + column * (CardWidth + Gap), 72 + row * (CardHeight + Gap), CardWidth, CardHeight);

    private static Entity AddSky(Entity world)
    {
        Entity sky = world.AddChild("Default");
        Band clouds = Backdrops.AddClouds(sky);
        BGLoop scroller = sky.Add(new BGLoop(clouds) { Enabled = false });
        world.Add(new BGManager { bg = clouds, bgLoop = scroller, color = Backdrops.Dusk, mat = Backdrops.Gale });
        return sky;
    }
}
