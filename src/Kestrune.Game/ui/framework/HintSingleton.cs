namespace Kestrune.Game;

/// <summary>A window that opens beside the pointer. Its descendant "BOX" gives its size.</summary>
public abstract class HintSingleton<T> : UISingleton<T> where T : HintSingleton<T>, new()
{
    /// <summary>Places an object above the pointer and to its right, unless it would leave the screen there.</summary>
    public void ReSetPositision(SceneObject hint)
    {
        var size = GameObjectUtil.FindBoxInChildGameObjectByName(hint)?.Get<BoxCollider>()?.Area.Size ?? Vector2.Zero;
        if (size == Vector2.Zero)
        {
            return;
        }

        var pointer = Vector2.Clamp(Input.Position, Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        var side = new Vector2(pointer.X + size.X > Screen.Width ? -1 : 1, pointer.Y + size.Y > Screen.Height ? -1 : 1);
        hint.Position = Screen.ToWorld(pointer + side * size / 2) with { Z = hint.Position.Z };
        hint.LocalPosition = Vector3.Round(hint.LocalPosition) with { Z = hint.LocalPosition.Z };
    }

    protected override void OnShow(bool isShow)
    {
        if (isShow)
        {
            ReSetPositision(Object);
        }
    }
}
