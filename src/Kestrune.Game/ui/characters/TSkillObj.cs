using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

/// <summary>The row of an ability, a bond skill or a board bonus, which is grey until it is unlocked.</summary>
internal readonly struct TSkillObj(SceneObject row, string titleName = "L_SkillName", string infoName = "L_SkillInfo")
{
    private static readonly Color LockedTitle = Color.Parse("#b4b4b4");
    private static readonly Color UnlockedInfo = Color.Parse("#e6c494");

    public SceneObject obj { get; } = row;

    public SceneObject lockPic { get; } = row.Child("S_Lock");

    public Label lockText { get; } = row.Child<Label>("L_InfoText");

    public Sprite icon { get; } = row.Child<Sprite>("Icon");

    public Label title { get; } = row.Child<Label>(titleName);

    public Label info { get; } = row.Child<Label>(infoName);

    public Sprite bg { get; } = row.Child<Sprite>("Background");

    public void Show(int iconID, string name, string description, bool isUnlocked)
    {
        lockPic.SetActive(!isUnlocked);
        lockText.Object.SetActive(!isUnlocked);
        icon.SpriteName = IconSprite(iconID);
        icon.Color = bg.Color = Lit(isUnlocked);
        (title.Text, title.Color) = (name, isUnlocked ? Color.White : LockedTitle);

        // Tinted rather than outlined, which would blot Chinese characters of this size.
        (info.Text, info.Color) = (description, isUnlocked ? UnlockedInfo : Color.Gray);
        obj.SetActive(true);
    }
}
