namespace Ragtag.Platform.Graphics;

public sealed class SpriteRenderer(Sprite sprite) : Visual
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>The private copy to paint on. It is made at the first call, so an unhurt body costs no memory.</summary>
    public PaintedSprite Paintable() => (PaintedSprite)(Sprite = Sprite as PaintedSprite ?? new PaintedSprite(Sprite));

    protected override void Draw(DrawList list, Camera camera, in Pose pose) => list.Add(Sprite, pose, Tint, camera);
}
