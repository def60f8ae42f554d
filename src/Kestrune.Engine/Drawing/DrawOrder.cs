using System.Runtime.InteropServices;

namespace Kestrune.Engine;

/// <summary>
/// The one order in which things are drawn and, backwards, touched: the world first, then panels by depth, and within
/// each by <see cref="Visual.Depth"/> and tree order.
/// </summary>
public static class DrawOrder
{
    private const float Invisible = 0.001f;

    private static readonly List<PlacedVisual> Found = [];
    private static readonly List<long> Keys = [];
    private static readonly List<PlacedVisual> Sorted = [];
    private static int _layerCount;

    /// <summary>Every visual that can be seen, back to front. The span is reused by the next call.</summary>
    public static ReadOnlySpan<PlacedVisual> Collect()
    {
        Found.Clear();
        Keys.Clear();
        Sorted.Clear();
        _layerCount = 0;
        Visit(Scene.Root, new Inherited(DrawList.WorldToScreen, DrawList.WholeScreen, 1, Layer(short.MinValue), 0));
        Keys.Sort();
        foreach (long key in Keys)
        {
            Sorted.Add(Found[(int)(key & 0xFFFFF)]);
        }

        return CollectionsMarshal.AsSpan(Sorted);
    }

    // A key is 16 bits of panel depth, 12 of panel number, 16 of depth and 20 of tree order.
    private static long Layer(int depth) => (long)depth << 48 | (long)(_layerCount++ & 0xFFF) << 36;

    private static void Visit(SceneObject node, Inherited state)
    {
        state.Transform = node.LocalMatrix * state.Transform;
        var behaviours = node.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Inherit(behaviours[i], ref state);
        }

        if (state.Alpha < Invisible || state.Clip.IsEmpty)
        {
            return;
        }

        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Visual { Enabled: true } visual)
            {
                Keys.Add(state.Layer | (long)(ushort)(state.Depth - short.MinValue) << 20 | (uint)Found.Count);
                Found.Add(new PlacedVisual(visual, state.Transform, state.Clip, state.Alpha));
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
            {
                Visit(children[i], state);
            }
        }
    }

    private static void Inherit(Behaviour behaviour, ref Inherited state)
    {
        if (behaviour is Panel { Enabled: true } panel)
        {
            state.Alpha *= panel.Alpha;
            state.Clip = panel.Clips ? state.Clip.Intersect(panel.ClipArea.Transform(state.Transform)) : state.Clip;
            if (panel.HasOwnDepth)
            {
                (state.Layer, state.Depth) = (Layer(panel.Depth), 0);
            }
        }
        else if (behaviour is Visual { Enabled: true } visual)
        {
            state.Depth = visual.Depth == 0 ? state.Depth : visual.Depth;
            state.Alpha *= (visual as Widget)?.Alpha ?? 1;
        }
    }

    private record struct Inherited(Matrix3x2 Transform, Rect Clip, float Alpha, long Layer, int Depth);
}
