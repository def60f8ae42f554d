namespace Kestrune.Game;

public abstract partial class UISingleton<T>
{
    /// <summary>Binds the active object at a scene path.</summary>
    public void AddBtnEvent(string pathStr, string funcStr, EBtnEvtType evtType = EBtnEvtType.Click) =>
        AddBtnEvent(ComponentUtil.AddMissingComponent<EventTrigger>(pathStr), funcStr, evtType);

    /// <summary>Binds a method of this window in place of any earlier one. It may take the touched object.</summary>
    public void AddBtnEvent(SceneObject? gObj, string funcStr, EBtnEvtType evtType = EBtnEvtType.Click) =>
        AddBtnEvent(gObj?.GetOrAdd<EventTrigger>(), funcStr, evtType);

    public void AddBtnEvent(EventTrigger? uiEvt, string funcStr, EBtnEvtType evtType = EBtnEvtType.Click)
    {
        if (uiEvt != null)
        {
            var calls = evtType == EBtnEvtType.LongPress ? uiEvt.LongPresses : uiEvt.Clicks;
            calls.Clear();
            calls.Add(new MethodCall(this, funcStr, uiEvt.Object));
        }
    }

    /// <summary>
    /// Adds a handler to the button of an object or of its named descendant, and keeps the earlier ones.
    /// </summary>
    public void AddClickEvent(SceneObject? targetObj, Behaviour targetMono, string funcName, string objName = "")
    {
        var target = string.IsNullOrEmpty(objName) ? targetObj : targetObj?.Find(objName);
        target?.GetOrAdd<Button>().Clicks.Add(new MethodCall(targetMono, funcName));
    }

    /// <summary>Opens a box of choices, given by the names of its buttons, with the one in force marked.</summary>
    protected static void OpenChoices(SceneObject box, IEnumerable<string> buttons, int current)
    {
        foreach (var (index, name) in buttons.Index())
        {
            box.Child<Button>(name).NormalSprite = index == current ? "button_main" : "button_plain";
        }

        box.SetActive(true);
        UIRootUtil.GuardOpening(box, true);
    }

    /// <param name="caption">The button's label or sprite, which is grey while it is disabled.</param>
    public void EnableBtn(Button? aBtn, Widget? caption, bool isEnable)
    {
        if (aBtn != null)
        {
            aBtn.IsInteractable = isEnable;
            caption?.Color = isEnable ? Color.White : Color.Gray;
        }
    }
}
