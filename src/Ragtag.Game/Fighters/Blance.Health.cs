namespace Ragtag.Game.Fighters;

/// <summary>What a kind of body shows when it is hurt.</summary>
public sealed record HurtEffects
{
    /// <summary>Every hit by a shot or a blast.</summary>
    public required Template effectRagdoll { get; init; }

    /// <summary>Stays on a part that bleeds; a bone part's chips.</summary>
    public required Template Effect_Bleed { get; init; }

    /// <summary>Every melee hit that has some force to it. A blast brings its own sparks.</summary>
    public required Template Blow { get; init; }

    /// <summary>A bamboo figure's splinters.</summary>
    public Sided<Template>? effect_S { get; init; }
    public required WoundColours Colours { get; init; }
}

// Health, wounds, lost limbs and bleeding.
public sealed partial class Blance
{
    public required float healthy;
    public required HurtEffects Effects;

    /// <summary>What the body has left to bleed.</summary>
    public float healthyAll;

    /// <summary>Its picture is never painted.</summary>
    public bool isBoss_Texture;

    /// <summary>The foot's painter, on a lower leg.</summary>
    public PixelColor? pixel;

    /// <summary>The crackle that a lightning shot switches on.</summary>
    public Entity? elitric;

    private bool hasShownSmallEffect;
    private bool hasShownLargeEffect;

    float IHealthGauge.Health => healthy;

    public void TakeDamage(int damage, int force) => TakeHit(damage, force, isMelee: false);
    public void TakeDamage_Stab(int damage, int force) => TakeHit(damage, force, isMelee: true);
    public void TakeDamage_Shield(int healthy) => TakeDamage_Armor(healthy);

    public void TakeDamage_Armor(int healthy)
    {
        foreach (Blance part in player.body) part.healthy += healthy;
    }

    /// <summary>Starts the whole body bleeding out, once.</summary>
    public void TakeHeal()
    {
        if (player.isHealAll) return;
        player.isHealAll = true;
        foreach (Blance part in player.body) part.Heal_All();
    }

    /// <summary>Starts the bleed-out on this part alone.</summary>
    public void Heal_All()
    {
        if (PartRules.BleedRate(Kind) > 0) Run(ReduceHeal(healthyAll));
    }

    public void Dead()
    {
        foreach (Blance part in player.body) part.Enabled = false;
        if (Kind != BodyKind.Bambo) Bleed();
        player.Die();
    }

    private void TakeHit(int damage, int force, bool isMelee)
    {
        if (!this.IsLive()) return;
        player.SoundHit(audible: !isMelee || Kind != BodyKind.Bone);
        if (!isMelee) Effects.effectRagdoll.SpawnFor(1.5f, Position, Entity);
        else if (force > 0) Effects.Blow.SpawnFor(0.6f, Position, Entity);

        if (body.IsVital) KnockBack(force);
        if (Kind == BodyKind.Bone) Splinter(Effects.Effect_Bleed, ref hasShownSmallEffect, 0.8f);
        if (Kind == BodyKind.Bambo && body == BodyType.Head) Paint(PaintAreas.BambooHeadPatch, isCut: false);

        healthy -= damage;
        if (healthy <= PartRules.CutAt(Kind, body)) Cut();
        else if (Kind != BodyKind.Bone && healthy <= PartRules.WoundAt(Kind, body)) Wound();
    }

    private void Wound()
    {
        PaintStage(isCut: false);
        if (Kind == BodyKind.Bambo && Effects.effect_S is { } splinters)
        {
            if (player.isPlayer_Left) Splinter(splinters[Side.Left], ref hasShownSmallEffect, 0.8f);
            else Splinter(splinters[Side.Right], ref hasShownLargeEffect, 0.7f);
        }
        if (body.IsVital) TakeHeal();
        if (Kind == BodyKind.Ragdoll) Bleed();
    }

    private void Cut()
    {
        if (Kind != BodyKind.Bone) PaintStage(isCut: true);
        if (body.IsVital) Dead();
        else
        {
            TakeHeal();
            Break_Body();
        }
    }

    private void Break_Body()
    {
        Bleed();
        WaitOff();
        if (body.Below is { } lower) player[lower].WaitOff();
        player.BreakOff(this);
    }

    /// <summary>Drops a limb that has come off, and hides it two seconds later. It is debris now: no enemy, no fist.</summary>
    private void WaitOff()
    {
        Enabled = false;
        rb.GravityScale = 6;
        foreach (Entity piece in Entity.Subtree()) piece.Layer = Layers.Debris;
        After(2, Entity.Hide);
    }

    private IEnumerable<Wait> ReduceHeal(float vaTimer)
    {
        for (float left = vaTimer; left > 0;)
        {
            healthyAll = left -= PartRules.BleedRate(Kind);
            if (left <= 0) Dead();
            yield return Wait.OneFrame;
        }
    }

    private void PaintStage(bool isCut)
    {
        Paint(PaintAreas.Of(Kind, body, isCut), isCut);
        if (!isBoss_Texture || Kind == BodyKind.Ragdoll) pixel?.Paint(Kind, isCut);
    }

    private void Paint(PaintArea area, bool isCut)
    {
        if (isBoss_Texture) return;
        WoundPainter.Paint(Look.Paintable(), area, Kind == BodyKind.Bambo ? PaintFill.Solid : isCut ? PaintFill.Cut : PaintFill.Wound, Effects.Colours);
    }

    private void Bleed()
    {
        if (hasShownSmallEffect) return;
        hasShownSmallEffect = true;
        Effects.Effect_Bleed.SpawnUnder(Entity);
    }

    private void Splinter(Template effect, ref bool hasShown, float scale)
    {
        if (hasShown) return;
        hasShown = true;
        effect.SpawnFor(1, Position, Entity).LocalScale = new Vector2(scale);
    }
}
