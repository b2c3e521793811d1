/*
 * Builds two kinds of ad view, a tile and a larger collapsible one with a headline and a close
 * button. Both begin with AddFrame, which makes a visible loading badge and an inactive button for
 * the loaded ad. The pictures and labels of the ad hang below that button, and a Native_1 or
 * Native_2 on the root receives references to them.
 */
namespace Ragtag.Content.Scenes;

/// <summary>The templates of the native-ad views. Each fills the place that borrows it.</summary>
public static class NativeViews
{
    private const float RequestDelay = 0.1f;

    /// <summary>
    /// Must stay above Groups: static initialisers run in textual order, and Tiles would otherwise
    /// fill its arrays with null.
    /// </summary>
    private static readonly Template Tile = new("Native view", BuildTile);

    public static IReadOnlyDictionary<NativeGroup, Template[]> Groups { get; } = new Dictionary<NativeGroup, Template[]>
    {
        [NativeGroup.Sandbox] = Tiles(2),
        [NativeGroup.Campain] = Tiles(8),
        [NativeGroup.Item] = Tiles(32),
        [NativeGroup.Chose] = Tiles(2),
    };

    public static Template Collapsible { get; } = new("Collapsible view", BuildCollapsible);

    /// <summary>
    /// Looked up at each use, so initialising the class does not need the drawing.
    /// </summary>
    private static Drawing Parts => Art.Of("ads/card");

    /// <summary>
    /// Repeats a reference to the one template, so Tiles(8) holds the same Tile eight times.
    /// </summary>
    private static Template[] Tiles(int count) => [.. Enumerable.Repeat(Tile, count)];

    private static void BuildTile(Entity root)
    {
        (Button loaded, Entity loading) = AddFrame(root);
        root.Add(new Native_1
        {
            NativeAdUnitId = root.Stage.Settings.AdUnits.Native,
            time = RequestDelay,
            AdIconTexture = AddIcon(loaded.Add("Scene", new Image { Place = Place.Fill(6), Sprite = Parts["scene"] })),
            AdLoaded = loaded.Entity,
            AdLoading = loading,
        });
    }

    private static void BuildCollapsible(Entity root)
    {
        (Button loaded, Entity loading) = AddFrame(root);
        Label headline = loaded.AddLabel("", Place.Across(0, 16, 30, 128, 66), size: 3);
        headline.Colour = Palette.Gold[1];
        // A strip along the left edge, 114 wide (6 to 120). It has no sprite of its own yet, and
        // the component gets it along with the icon inside it.
        Image large = loaded.Add("Scene", new Image { Place = new Place(Anchor.TopLeft, Anchor.BottomLeft, new(6, 6), new(120, -6)) });
        Native_2 view = root.Add(new Native_2
        {
            NativeAdUnitId = root.Stage.Settings.AdUnits.CollapsibleNative,
            time = RequestDelay,
            AdIconTexture = AddIcon(large),
            AdIconTextureLager = large,
            AdHeadline = headline,
            AdCallAction = loaded.AddLabel("", Place.Across(1, -16, 24, 128, 66)),
            AdLoaded = loaded.Entity,
            AdLoading = loading,
        });
        // Sits on the root and not on the loaded button, so it does not share that button's
        // inactive start. The root must already carry a Widget.
        root.Require<Widget>().AddButton("Close native ad", Place.At(Anchor.Right, -12, 0, 48, 48)).OnClick(view.BtnExit)
            .Add("Cross", new Image { Place = Place.Fill(0, 0, 0, 4), Sprite = Parts["cross"], Fit = ImageFit.Contain });
    }

    /// <summary>
    /// The caller gets the loaded part as a Button, to hang content on, and the loading part as a
    /// bare Entity.
    /// </summary>
    private static (Button Loaded, Entity Loading) AddFrame(Entity root)
    {
        Image frame = root.Add(new Image { Sprite = Parts["frame"], Zoom = 1, BlocksPointer = true });
        Image loading = frame.Add("Loading", new Image { Sprite = Parts["badge"], Fit = ImageFit.Contain, Shade = Palette.Steel[2] });
        return (frame.Add("Open ad", new Button { Colour = Rgba.Transparent }, active: false), loading.Entity);
    }

    /// <summary>
    /// Returns the icon alone, for the component to hold. The ad mark is added after it and needs
    /// no reference.
    /// </summary>
    private static Image AddIcon(Image scene)
    {
        Image icon = scene.Add("Icon", new Image { Place = Place.Fill(4), Fit = ImageFit.Contain });
        scene.Add("Ad mark", new Image { Place = Place.At(Anchor.TopLeft, 0, 0, 42, 26), Sprite = Parts["badge"], Fit = ImageFit.Contain });
        return icon;
    }
}
