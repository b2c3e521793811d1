namespace Ragtag.Game.Modes;

/// <summary>A button that drops a fighter with random gear on each side in turn, and then cools down.</summary>
public sealed class BoxRandom : Component, IFrameStep
{
    private const float CoolingPerSecond = 0.3f;

    /// <summary>Each kind of fighter has its own spawn point.</summary>
    public required Item[] fighters;
    public required Sided<Vector2[]> points;

    /// <summary>What may be drawn. A gap leaves the fighter without.</summary>
    public required Item?[] melee, ranged, armour;

    /// <summary>Shrinks away during the cooldown.</summary>
    public required Image imgFill;
    public required Template effect_Spawn;

    private Side turn = Side.Left;

    private bool isPress => imgFill.FillAmount > 0;

    public void Step() => imgFill.FillAmount -= CoolingPerSecond * Clock.FrameSeconds;

    public void RandomSpawnCharacter()
    {
        if (isPress) return;
        AdsManager.Instance.showIntertital();
        imgFill.FillAmount = 1;

        Side side = HasRoom(turn) ? turn : turn.Other;
        if (!HasRoom(side))
        {
            GameController.Instance.Teams[turn].panelLimitHuman.Show();
            return;
        }
        RandomCharacter(side);
        turn = turn.Other;
    }

    private static bool HasRoom(Side side) => GameController.Instance.Teams[side].value < GameController.FullSide;

    private void RandomCharacter(Side side)
    {
        int kind = Dice.Range(0, fighters.Length);
        Vector2 position = points[side][kind];
        GameController.Instance.Addpeople(side, Spawn(fighters[kind]));
        if (Dice.Pick(Dice.Range(0, 2) == 1 ? ranged : melee) is { } weapon) Spawn(weapon);
        if (Dice.Pick(armour) is { } worn) Spawn(worn);

        Entity Spawn(Item item)
        {
            Entity created = item.Templates[side].Spawn(position);
            effect_Spawn.SpawnFor(1, position);
            return created;
        }
    }
}
