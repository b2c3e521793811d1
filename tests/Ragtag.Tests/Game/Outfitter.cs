namespace Ragtag.Tests.Game;

/// <summary>Places fighters and drops gear on them.</summary>
internal static class Outfitter
{
    /// <param name="body">Its row among the four plain fighters.</param>
    public static CharacterController Stand(this Playtest game, Side side, float fromCentre = 20, int body = 0)
    {
        CharacterController fighter = game.PlaceFighter(ItemTable.Data.Items[body % 4].Templates[side].Name, -side.Forward * fromCentre);
        game.Run(0.6f);
        return fighter;
    }

    /// <summary>Drops an item on a fighter, or some way ahead of it, and waits until it has been touched.</summary>
    public static GearItem Give(this Playtest game, CharacterController fighter, string handler, float ahead = 0)
    {
        string template = ItemTable.Data[handler].Templates[fighter.Side].Name;
        GearItem item = game.Place(template, fighter.Body3.Position.X + ahead * fighter.Side.Forward, 6).Require<GearItem>();
        Assert.True(game.RunUntil(() => item.Entity.Tag == Entity.Untagged, 6), $"{template} was never reached.");
        game.Run(0.3f);
        return item;
    }

    public static float Health(this CharacterController fighter) => fighter.body.Sum(part => part.healthy);
}
