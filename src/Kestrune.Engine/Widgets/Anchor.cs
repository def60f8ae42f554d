namespace Kestrune.Engine;

/// <summary>Keeps its object at a side of a named sibling's widget, or else of the screen.</summary>
public sealed class Anchor : Behaviour
{
    public Camera? Camera { get; set; }

    /// <summary>The name of a sibling or of the parent.</summary>
    public string Target { get; set; } = "";

    public Pivot Side { get; set; } = Pivot.Center;

    public Vector2 Offset { get; set; }

    protected override void LateUpdate()
    {
        var parent = Object.Parent ?? Scene.Root;
        var widget = (parent.Name == Target ? parent : parent.Find(Target))?.Get<Widget>();
        var point = Screen.ToWorld(new Vector2(Screen.Width, Screen.Height) * Side.Fraction());
        if (widget != null)
        {
            var area = widget is Label label ? label.TextArea : widget.Area;
            var local = area.Min + area.Size * Side.Fraction();
            point = new Vector3(Vector2.Transform(local, widget.Object.WorldMatrix), 0);
        }

        Object.LocalPosition = new Vector3(parent.ToLocal(point) + Offset, 0);
    }
}
