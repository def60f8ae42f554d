/*
 * Keeps no value of its own but reads and writes the progress of a scroll view, searched for in
 * each ancestor's tree from the parent upwards until one is found. Each LateUpdate fits the thumb
 * to the visible share and hides the bar when nothing can scroll.
 */
namespace Kestrune.Engine;

/// <summary>
/// An upright slider that shows and sets how far the nearest scroll view is scrolled, 0 being the top.
/// </summary>
public sealed class ScrollBar : Slider
{
    private const float ShortestThumb = 48;

    public override float Value
    {
        get => View?.Progress ?? 0;
        set => View?.Progress = Math.Clamp(value, 0, 1);
    }

    protected override (Vector2 From, Vector2 To) Track
    {
        get
        {
            // Pulls both ends in by half a thumb: on a bar 200 high, a 50 thumb's middle travels
            // from 175 down to 25.
            var half = new Vector2(0, ThumbLength / 2);
            return (base.Track.From - half, base.Track.To + half);
        }
    }

    private float ThumbLength => Math.Max(ShortestThumb, Area.Height * (View?.VisibleShare ?? 1));

    private ScrollView? View
    {
        get
        {
            for (var around = Object.Parent; field is null && around != null; around = around.Parent)
            {
                field = around.GetInChildren<ScrollView>(includeInactive: true);
            }

            return field;
        }
    }

    protected override void LateUpdate()
    {
        Object.Find("Thumb")?.Get<Widget>()?.Height = ThumbLength;

        Object.Get<Widget>()?.Alpha = View?.VisibleShare < 1 ? 1 : 0;
        Show();
    }
}
