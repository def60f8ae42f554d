/*
 * Orders windows by z within a band and by place in the tree across all bands. UpdateUILayer does
 * both, and runs when a layer starts, is enabled again, changes its kind or newly gains the touch.
 * No list is kept: the scene is searched each time, and the z values themselves hold the order.
 */
namespace Kestrune.Game;

/// <summary>
/// Keeps the windows of one band stacked: the one shown or touched last is in front, at the least z. This decides
/// between windows whose panels have the same depth.
/// </summary>
public sealed class UILayer : Behaviour
{
    /// <summary>
    /// The smaller z is nearer. A band's top is a limit that no layer may reach, which keeps
    /// neighbouring bands apart.
    /// </summary>
    public const float TOP_KIND_TOP = -50, TOP_KIND_BOTTOM = -30;
    public const float NORMAL_KIND_TOP = -30, NORMAL_KIND_BOTTOM = 30;
    public const float BOTTOM_KIND_TOP = 30, BOTTOM_KIND_BOTTOM = 50;
    private const float TOPMOST = TOP_KIND_TOP, BOTTOM = BOTTOM_KIND_BOTTOM;
    private const float EDITOR_TOP = -2, EDITOR_BOTTOM = 2, EDITOR_INTERVAL = 4;
    private const float LABEL_LAYER = -1, TIP_LAYER = -1.5f;

    private LayerKind mPK;
    /// <summary>
    /// Leaves the first enabling to Start, so that a new layer is not arranged twice.
    /// </summary>
    private bool mIsStarted;
    private bool mIsLastFocus;

    public enum LayerKind { Normal, Bottom, Top }

    public LayerKind Kind
    {
        get => mPK;
        set
        {
            bool changes = mPK != value;
            mPK = value;
            if (changes && IsRunning)
            {
                UpdateUILayer();
            }
        }
    }

    public float Z { get => Object.LocalPosition.Z; set => TransformUtil.SetLocalPositionZ(Object, value); }

    public void UpdateUILayer()
    {
        var (top, bottom) = mPK switch
        {
            LayerKind.Top => (TOP_KIND_TOP, TOP_KIND_BOTTOM),
            LayerKind.Bottom => (BOTTOM_KIND_TOP, BOTTOM_KIND_BOTTOM),
            _ => (NORMAL_KIND_TOP, NORMAL_KIND_BOTTOM),
        };
        var layers = Scene.FindAll<UILayer>();
        ArrangeLayer(layers.Where(layer => layer.mPK == mPK), top, bottom);
        // Farthest first: each call moves a window to the end, so the nearest one ends up last and
        // is drawn over the rest.
        foreach (var layer in layers.OrderByDescending(layer => layer.Z))
        {
            layer.DrawLast();
        }
    }

    /// <summary>
    /// Puts this layer 4 in front of the nearest other. In the normal band a lone window gets 30 -
    /// 4 = 26, the next 22, and so on down to -26. One more would reach -30, the limit, so the
    /// others all go back to 26 and this one takes 22.
    /// </summary>
    public void ArrangeLayer(IEnumerable<UILayer> layers, float top, float min)
    {
        // Leaves itself out, or a layer already in front would creep 4 nearer on each call.
        var others = layers.Where(layer => layer != this).ToList();
        Z = (others.Count > 0 ? others.Min(layer => layer.Z) : min) - EDITOR_INTERVAL;
        if (Z <= top)
        {
            others.ForEach(layer => layer.Z = min - EDITOR_INTERVAL);
            Z = min - 2 * EDITOR_INTERVAL;
        }
    }

    protected override void Start()
    {
        UpdateUILayer();
        mIsStarted = true;
    }

    protected override void OnEnable()
    {
        if (mIsStarted)
        {
            UpdateUILayer();
        }
    }

    protected override void Update()
    {
        if (Input.WasPressed && Pointer.Pressed is { } touched)
        {
            bool hadFocus = mIsLastFocus;
            mIsLastFocus = touched.IsWithin(Object);
            // Only a touch that brings the focus here rearranges; further taps in the same window
            // do not.
            if (mIsLastFocus && !hadFocus)
            {
                UpdateUILayer();
            }
        }
    }

    // Equal depths are drawn in tree order, so the whole window goes to the end of the camera's children.
    private void DrawLast()
    {
        var camera = UIRootUtil.CameraFor2DUI?.Object;
        // What moves is the camera's direct child that holds this layer, which need not be the
        // layer's own object.
        camera?.Children.FirstOrDefault(Object.IsWithin)?.SetParent(camera);
    }
}
