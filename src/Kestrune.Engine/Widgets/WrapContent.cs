namespace Kestrune.Engine;

/// <summary>An endless sideways strip made of its object's few children, each moved on as it leaves the view.</summary>
public sealed class WrapContent : Behaviour
{
    public float ItemSize { get; set; } = 100;

    /// <summary>Fills a slot that came to a new place: the slot, its index among the slots, and the place.</summary>
    public Action<SceneObject, int, int>? InitializeItem { get; set; }

    /// <summary>Fills every slot again.</summary>
    public void Refill() => Wrap(refill: true);

    protected override void Start() => Refill();

    protected override void LateUpdate() => Wrap(refill: false);

    private void Wrap(bool refill)
    {
        if (Object.GetInParents<Panel>() is not { } panel)
        {
            return;
        }

        int count = Object.Children.Count;
        var middle = Vector2.Transform(panel.ClipArea.Center, panel.Object.WorldMatrix);
        float viewed = Object.ToLocal(new Vector3(middle, 0)).X / ItemSize;
        for (int i = 0; i < count; i++)
        {
            var slot = Object.Children[i];
            int place = i + count * (int)MathF.Round((viewed - i) / count);
            if (refill || slot.LocalPosition.X != place * ItemSize)
            {
                slot.LocalPosition = slot.LocalPosition with { X = place * ItemSize };
                InitializeItem?.Invoke(slot, i, place);
            }
        }
    }
}
