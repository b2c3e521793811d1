namespace Ragtag.Content.Templates;
public static class MachineShots
{
    public const float StoneGravity = 2.5f, BallGravity = 0.7f, ArrowGravity = 0.8f, ShellGravity = 0.5f;
    static Sided<Template> T(string p, float g, bool b = false) => new(side => new Template(p, e => { e.Layer = side.BulletLayer; e.AddSprite(Art.Of("machines/shots", side)[p]); e.Add(new Body { GravityScale = g, IsFast = true }); e.Add(new BoxCollider(1, 1)); e.Add(new DameDrone { damage_Min = 400, damage_Max = 500, force = 1000 }); if (b) e.Add(new ArrowBallisa { speed = 45 }); }));
    public static readonly Sided<Template> Bolt = T("bolt", 0, true), Stone = T("stone", StoneGravity), Ball = T("ball", BallGravity), Arrow = T("arrow", ArrowGravity), Shell = T("shell", ShellGravity), Slug = T("slug", ShellGravity), Rocket = T("rocket", 0);
    public static readonly Sided<Template> Shrapnel = new(_ => BombEffects.Dynamite);
}
