using static Ragtag.Game.Fighters.ItemTypeStabbing;

namespace Ragtag.Game.Fighters;

/// <summary>The item is welded to one hand or to both, or is replaced by models on the forearms.</summary>
public enum MeleeHold { OneHand, BothHands, Models }

/// <summary>What a kind of melee weapon does to the fighter that takes it.</summary>
/// <param name="Reach">How near the enemy must be for a swing.</param>
/// <param name="SwingPause">Seconds between swings.</param>
/// <param name="WalkSpeed">A ragdoll's, as <see cref="Fighters.WalkSpeed"/> takes it.</param>
public sealed record MeleeHandling(float Reach, float SwingPause, float WalkSpeed, MeleeHold Hold = MeleeHold.OneHand)
{
    private static readonly Dictionary<ItemTypeStabbing, MeleeHandling> Table = new()
    {
        [Woonden] = new(7, 0.9f, 0.33f),
        [Arbiter] = new(10, 2.35f, 0.33f) { ArmMass = 0.9f, ItemGravity = null },
        [Axe] = new(7, 1.65f, 0.32f),
        [Cerberus] = new(13, 1.6f, 0.30f) { ArmMass = null, ItemGravity = 0.5f, StaysSolid = true },
        [ChainSword] = new(7, 0.9f, 0.34f, MeleeHold.Models),
        [ChainSaw] = new(6, 2.1f, 0.29f, MeleeHold.BothHands),
        [Hammer] = new(8, 2, 0.33f),
        [Knife] = new(3, 0.6f, 0.35f),
        [LightBlue] = new(7, 1.25f, 0.34f),
        [LightRed] = new(7, 1.25f, 0.34f),
        [Mace] = new(8, 1.8f, 0.33f) { ArmMass = null },
        [Pike] = new(7, 1.35f, 0.32f),
        [PowerPan] = new(7, 1.1f, 0.32f),
        [Scissor] = new(4, 1.5f, 0.35f),
        [Shovel] = new(7, 1.35f, 0.33f),
        [Stormbreaker] = new(8, 1.95f, 0.30f),
        [Sword] = new(7, 1, 0.35f),
        [Dual_Sword] = new(7, 1, 0.35f, MeleeHold.Models),
        [Ruyi] = new(7, 1, 0.35f, MeleeHold.Models),
        [Pollase] = new(7, 1.65f, 0.32f),
        [ICE] = new(7, 1.65f, 0.32f),
        [Blade] = new(7, 1, 0.35f, MeleeHold.Models),
        [Yamato] = new(7, 1.65f, 0.32f),
        [RedCrow] = new(7, 1.65f, 0.32f),
        [Guitar] = new(7, 1.1f, 0.32f),
        [Gloves] = new(7, 1, 0.35f, MeleeHold.Models) { ModelReach = 1.5f },
    };

    /// <summary>The mass that both parts of the right arm get, if any.</summary>
    public float? ArmMass { get; private init; } = 0.8f;
    public float? ItemGravity { get; private init; } = 1;

    /// <summary>It strikes against bodies. The others cut through them.</summary>
    public bool StaysSolid { get; private init; }

    /// <summary>How far past the middle of the forearm its models sit.</summary>
    public float ModelReach { get; private init; } = 0.5f;

    /// <summary>Null for <see cref="Point_2"/>, which arms a fighter and changes nothing else.</summary>
    public static MeleeHandling? Of(ItemTypeStabbing kind) => Table.GetValueOrDefault(kind);
}
