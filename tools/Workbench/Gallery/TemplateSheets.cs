/*
 * Builds its sheets from the item table, so a new item appears on its tab's sheet by itself. Every
 * cell is a separate sandbox game, placed, run for a moment and then added to the sheet. The order
 * of the table matters: its first four items serve as the bodies that wear gear, and the first
 * three as those to be wounded.
 */
namespace Ragtag.Workbench;

/// <summary>A contact sheet for each tab of the drawer. Gear is shown on a fighter.</summary>
public static class TemplateSheets
{
    public static IEnumerable<(string, Func<Bitmap>)> All() => ItemTable.Data.Items.GroupBy(item => item.Tab)
        .Select(tab => ($"items-{tab.Key}".ToLowerInvariant(), (Func<Bitmap>)(() => Of(tab))))
        .Append(("armour-fit", ArmourFit))
        .Append(("wounds", Wounds));

    private static Bitmap Of(IEnumerable<Item> items)
    {
        bool large = items.Any(item => item.Role != ItemRole.Thing);
        var sheet = large ? new Sheet(4, 480, 330) : new Sheet(6, 320, 300);
        foreach ((int n, Item item) in items.Index())
        {
            // Sides alternate with each item while the wearer changes after every two. Item 5 uses
            // Sides.Both[1] and, if it is gear, the body at 5 / 2 % 4 = 2.
            Side side = Sides.Both[n % 2];
            var game = Playtest.Sandbox();
            // The sign puts each side on its own half, since Place throws for the other one.
            float x = -20 * side.Forward;
            List<Entity> subjects = item.Gear is null ? [] : [game.Place(ItemTable.Data.Items[n / 2 % 4].Templates[side].Name, x)];
            game.Run(0.5f);
            // The fighter has had half a second to stand before its gear drops from height 6; pets
            // and fighters start at height 1.
            subjects.Add(game.Place(item.Templates[side].Name, x, item.Gear is null or GearKind.Pet ? 1 : 6));
            game.Run(3);
            sheet.Add(game.Stage, Sheet.BoundsOf(subjects), $"{item.Caption}: {item.Templates[side].Name}");
        }
        return sheet.Compose();
    }

    /// <summary>Each armour set on all four bodies, two of each side.</summary>
    private static Bitmap ArmourFit()
    {
        var sheet = new Sheet(4, 480, 270);
        foreach (Item set in ItemTable.Data.Items.Where(item => item is { Tab: ItemTab.Colther, Gear: GearKind.Armor }))
        {
            var game = Playtest.Sandbox();
            foreach ((int n, Item body) in ItemTable.Data.Items.Take(4).Index())
            {
                // Gives -8.1, -2.7, 2.7 and 8.1, all within the 20-wide picture. The side changes
                // at n = 2, just where x turns positive.
                float x = (n - 1.5f) * 5.4f;
                game.Place(body.Templates[Sides.Both[n / 2]].Name, x);
                game.Place(set.Templates[Sides.Both[n / 2]].Name, x, 6);
            }
            game.Run(2);
            sheet.Add(game.Stage, new Rect(-10, 0, 20, 10), set.Caption);
        }
        return sheet.Compose();
    }

    /// <summary>Each paintable kind with every part wounded, and with every part cut.</summary>
    private static Bitmap Wounds()
    {
        var sheet = new Sheet(6, 280, 740);
        foreach (Item item in ItemTable.Data.Items.Take(3))
        {
            foreach (Func<BodyKind, BodyType, int> threshold in new[] { PartRules.WoundAt, PartRules.CutAt })
            {
                var game = Playtest.Sandbox();
                CharacterController fighter = game.PlaceFighter(item.Templates[Side.Left].Name, -20);
                fighter.PoseArms(-60, 60, -60, 60);
                game.Run(1.5f);
                // Hits each part for the difference between its health and the threshold: with 100
                // and 30, for 70.
                foreach (Blance part in fighter.body) part.TakeDamage_Stab((int)part.healthy - threshold(fighter.Kind, part.body), 0);
                sheet.Add(game.Stage, Rect.Around(fighter.Body3.Position, new Vector2(1, 9)), item.Caption, largestZoom: 6);
            }
        }
        return sheet.Compose();
    }
}
