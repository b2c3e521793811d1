/*
 * Measures, on three sample fighters, how much of each wound and cut rectangle falls on drawn
 * texels. The areas are gathered first, each with the sprite it belongs to, and LandedShare then
 * gives the share for each. Misses are collected and not asserted one by one, so a single failure
 * names them all.
 */
namespace Ragtag.Tests.Content;

/// <summary>Paint only sticks where a part is drawn, so a wound rectangle that misses its part paints nothing.</summary>
public class PaintAreaCheck
{
    // Nearly all of a rectangle must land on the part: its corners may round off with the drawing.
    private const float Landing = 0.9f;

    private static readonly BodyType[] OnePerRow =
        [BodyType.Head, BodyType.Body1, BodyType.Body2, BodyType.Body3, BodyType.UpHandRight, BodyType.LowerHandRight, BodyType.UpLegRight, BodyType.LowerLegRight];

    [Theory]
    [InlineData("Ragdoll_Xanh_L")]
    [InlineData("Android_Do_R")]
    [InlineData("Bambo_Xanh_L")]
    public void Every_wound_and_cut_lies_on_its_part(string template)
    {
        _ = Playtest.Sandbox();
        (Item item, Side side) = ItemTable.Data.Find(template);
        CharacterController fighter = item.Templates[side].Spawn(root => root.Hide()).Require<CharacterController>();

        var areas = new List<(string Name, Sprite Sprite, PaintArea Area)>();
        foreach (bool isCut in (bool[])[false, true])
        {
            string stage = isCut ? "cut" : "wound";
            areas.AddRange(OnePerRow.Select(part => ($"{part} {stage}", fighter[part].Look.Sprite, PaintAreas.Of(fighter.Kind, part, isCut))));
            // The foot has no entry in the list of parts, as its sprite hangs on the lower leg, so
            // it is added by hand.
            areas.Add(($"foot {stage}", fighter.LowerLegRight.pixel!.Foot.Sprite, PaintAreas.OfFoot(fighter.Kind, isCut)));
        }
        if (fighter.Kind == BodyKind.Bambo) areas.Add(("head patch", fighter.Head.Look.Sprite, PaintAreas.BambooHeadPatch));

        string[] misses = [.. areas.Select(area => (area.Name, Landed: LandedShare(area.Sprite, area.Area))).Where(area => area.Landed < Landing)
            .Select(area => $"{area.Name}: {area.Landed:P0} lands on the part")];
        Assert.True(misses.Length == 0, $"{template}: {string.Join("; ", misses)}");
    }

    /// <summary>
    /// Both edges of an area are inclusive, hence the added ones: from 2 to 4 is three columns.
    /// Spared texels leave both the count and the total. Of a 10 by 4 area with 4 spared, 36
    /// remain, so 33 drawn ones pass at 0.92 and 32 fail at 0.89.
    /// </summary>
    private static float LandedShare(Sprite sprite, PaintArea area)
    {
        var skin = new PaintedSprite(sprite);
        (int X, int Y)[] texels =
            [.. Enumerable.Range(area.Left, area.Right - area.Left + 1).SelectMany(x => Enumerable.Range(area.Bottom, area.Top - area.Bottom + 1).Select(y => (x, y)))
                .Except(area.Spared)];
        return texels.Count(texel => skin[texel.X, texel.Y].A > 0) / (float)texels.Length;
    }
}
