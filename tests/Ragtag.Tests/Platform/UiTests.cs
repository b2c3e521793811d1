/*
 * Feeds raw pointer and wheel events to widgets on one canvas and checks the clicks heard, the
 * scroll offset and the quads drawn. Events are queued first and take effect when the stage runs,
 * so a test can put many of them into a single frame.
 */
namespace Ragtag.Tests.Platform;

public class UiTests : BareStage
{
    private readonly Canvas canvas;

    public UiTests() => canvas = new Entity("Canvas").Add(new Canvas(Art.Font));

    [Fact]
    public void Twenty_clicks_between_two_frames_are_all_seen_on_a_scaled_canvas()
    {
        Stage.Camera.ScreenSize = new Vector2(2560, 1440);
        Button button = AddButton(canvas, Place.At(Anchor.BottomRight, 0, 0, 100, 100));
        // The point lies 190 pixels from the right and bottom edges, so it meets the 100-unit
        // button only if the canvas is scaled by at least 1.9.
        for (int n = 0; n < 20; n++) Stroke(new Vector2(2370, 1250), new Vector2(2370, 1250));
        Run(60);
        Assert.Equal(20, Heard.Count);

        button.Interactable = false;
        Stroke(new Vector2(2370, 1250), new Vector2(2370, 1250));
        Run(5);
        Assert.Equal(20, Heard.Count);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_lies_outside()
    {
        ScrollList list = canvas.Add("List", new ScrollList { Place = Place.At(Anchor.TopLeft, 0, 0, 300, 100), ContentLength = 500 });
        AddButton(list, Place.Fill());
        Assert.Null(Stage.Ui.HitTest(new Vector2(350, 50)));

        // The drag begins and ends over the button, yet must count as scrolling 250 - 100 = 150
        // and not as a click.
        Stroke(new Vector2(250, 50), new Vector2(100, 50));
        Run(5);
        Assert.Equal(150, list.Scroll);
        Assert.Empty(Heard);

        Stage.Input.Push(new InputEvent(InputKind.Wheel, Amount: -5));
        Run(1);
        // 200 is also the end of the list: a length of 500 less the 300 in view.
        Assert.Equal(200, list.Scroll);
    }

    [Fact]
    public void A_label_colours_its_tagged_words_and_shrinks_rather_than_overflow()
    {
        Label label = canvas.Add("Label", new Label { Place = Place.At(Anchor.TopLeft, 0, 0, 120, 30), Size = 4, Text = "Axe <color=yellow>50</color> <" });
        var list = new DrawList();
        Stage.Draw(list);

        Quad[] glyphs = list.Quads.ToArray();
        // Six quads for A, x, e, 5, 0 and the lone "<": spaces and tags draw nothing, and only the
        // 5 and the 0 are tinted.
        Assert.Equal([false, false, false, true, true, false], glyphs.Select(glyph => glyph.Tint != Rgba.White));
        Assert.Equal(2, label.FittingPixels());
        Assert.All(glyphs, glyph => Assert.InRange(glyph.TopLeft.X + glyph.Across.X, 0, 120));
    }

    private Button AddButton(Widget parent, Place place) => parent.Add("Button", new Button { Place = place }).OnClick(() => Heard.Add("click"));

    private void Stroke(Vector2 from, Vector2 to)
    {
        Stage.Input.Push(new InputEvent(InputKind.PointerDown, from));
        Stage.Input.Push(new InputEvent(InputKind.PointerMoved, to));
        Stage.Input.Push(new InputEvent(InputKind.PointerUp, to));
    }
}
