namespace Ragtag.Platform.Physics;

/// <summary>One of 31 physics layers. The game names them; an object starts on layer 0.</summary>
public readonly record struct Layer(int Index)
{
    public const int Count = 31;

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(int.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1 << layer.Index);
    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(Layer layer) => (Bits & (1 << layer.Index)) != 0;
}

/// <summary>Which layers meet which, as solids and as triggers alike. At first none does.</summary>
public sealed class LayerTable
{
    private readonly LayerMask[] partners = new LayerMask[Layer.Count];

    public LayerMask PartnersOf(Layer layer) => partners[layer.Index];

    public LayerTable Meet(Layer layer, params ReadOnlySpan<Layer> others)
    {
        foreach (Layer other in others)
        {
            partners[layer.Index] |= other;
            partners[other.Index] |= layer;
        }
        return this;
    }
}
