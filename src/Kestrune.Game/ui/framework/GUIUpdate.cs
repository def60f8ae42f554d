namespace Kestrune.Game;

/// <summary>Tells the visible windows that a currency has changed. A hidden one catches up when it is shown.</summary>
public static class GUIUpdate
{
    public static void UpdateMoney()
    {
        OnScreen<UI_Store>()?.UpdateMoney();
        OnScreen<UI_Main>()?.UpdateRealMoney();
    }

    public static void UpdateSoul()
    {
        OnScreen<UI_Main>()?.UpdateSoul();
        OnScreen<UI_Top>()?.UpdateSoul();
        OnScreen<UI_Partner>()?.UpdateSoul();
    }

    public static void UpdateCrystal()
    {
        OnScreen<UI_Main>()?.UpdateCrystal();
        OnScreen<UI_Partner>()?.UpdateCrystal();
    }

    public static void UpdateAmulet()
    {
        OnScreen<UI_Main>()?.UpdateAmulet();
        OnScreen<UI_ShikiGami>()?.UpdateAmulet();
        OnScreen<UI_ShikiGamiInfo>()?.UpdateAmulet();
    }

    public static void UpdateYingYangStone()
    {
        OnScreen<UI_Main>()?.UpdateYingYang();
        OnScreen<UI_Wuxing>()?.UpdateYingYangStone();
    }

    // A window that is still loading counts as visible, but has no counters yet.
    private static T? OnScreen<T>() where T : UISingleton<T>, new() =>
        UISingleton<T>.IfVisible is { IsLoaded: true } window ? window : null;
}
