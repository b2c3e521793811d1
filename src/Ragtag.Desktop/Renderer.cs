/*
 * Turns a DrawList into indexed triangles on the graphics device. The public Draw sets the device
 * state and projection, then sends the world's quads and the interface's through the private Draw,
 * which cuts them into batches. Each batch overwrites the one shared vertex array, while the index
 * array is built once and serves them all.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Ragtag.Desktop;

/// <summary>Draws a list of quads from one texture, which usually takes one call for the world and one for the interface.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>
    /// Four corners for each of 8192 quads make 32768 vertices, so the highest index is 32767, the
    /// largest a short can hold. A bigger batch would overflow the indices.
    /// </summary>
    private const int QuadsPerCall = 8192;

    private readonly GraphicsDevice device;
    private readonly AtlasTexture atlas;
    private readonly BasicEffect effect;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * QuadsPerCall];
    /// <summary>
    /// Quad 1, for example, gets 4, 5, 6 and 6, 5, 7: two triangles that share the edge between
    /// corners 5 and 6.
    /// </summary>
    private readonly short[] indices = [.. Enumerable.Range(0, QuadsPerCall).SelectMany(quad => new[] { 0, 1, 2, 2, 1, 3 }
        .Select(corner => (short)(4 * quad + corner)))];

    public Renderer(GraphicsDevice device, Atlas art)
    {
        this.device = device;
        atlas = new AtlasTexture(device, art);
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, Texture = atlas.Texture };
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list, bool withInterface = true)
    {
        DrawCalls = 0;
        device.Viewport = new Viewport(0, 0, (int)list.ScreenSize.X, (int)list.ScreenSize.Y);
        device.Clear(ToXna(list.Background));
        // This blend state expects premultiplied colour, which is why SetCorners premultiplies
        // each tint.
        device.BlendState = BlendState.AlphaBlend;
        device.RasterizerState = RasterizerState.CullNone;
        device.DepthStencilState = DepthStencilState.None;
        // Puts the origin at the top left with y growing downwards, so quads are placed in screen
        // units.
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, list.ScreenSize.X, list.ScreenSize.Y, 0, -1, 1);

        // The list holds the world's quads first, and WorldQuadCount marks where the interface
        // starts. Only a shrunk world is smoothed; everything else keeps hard pixels.
        Draw(list.Quads[..list.WorldQuadCount], list.IsWorldShrunk ? SamplerState.LinearClamp : SamplerState.PointClamp);
        if (withInterface) Draw(list.Quads[list.WorldQuadCount..], SamplerState.PointClamp);
    }

    public void Dispose()
    {
        effect.Dispose();
        atlas.Texture.Dispose();
    }

    private static Xna.Color ToXna(Rgba colour) => new(colour.R, colour.G, colour.B, colour.A);

    private void Draw(ReadOnlySpan<Quad> quads, SamplerState sampler)
    {
        for (int first = 0; first < quads.Length; first += QuadsPerCall)
        {
            // With 10000 quads the first pass takes 8192 and the second the remaining 1808.
            int count = Math.Min(QuadsPerCall, quads.Length - first);
            for (int i = 0; i < count; i++) SetCorners(vertices.AsSpan(4 * i), quads[first + i]);
            device.SamplerStates[0] = sampler;
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, 4 * count, indices, 0, 2 * count);
            DrawCalls++;
        }
    }

    private void SetCorners(Span<VertexPositionColorTexture> corners, in Quad quad)
    {
        Rect source = atlas.CoordinatesOf(quad);
        Xna.Color tint = ToXna(quad.Tint.Premultiplied());
        for (int i = 0; i < 4; i++)
        {
            // Integer division makes the corners (0,0), (1,0), (0,1) and (1,1) for i from 0 to 3,
            // the order that the indices rely on.
            var share = new Vector2(i % 2, i / 2);
            Vector2 place = quad.TopLeft + quad.Across * share.X + quad.Down * share.Y;
            corners[i] = new VertexPositionColorTexture(new Xna.Vector3(place.X, place.Y, 0), tint, source.At(share));
        }
    }
}
