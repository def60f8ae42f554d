namespace Kestrune.Game;

/// <summary>A plain class that exists once, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? mInst;

    public static T Inst
    {
        get
        {
            if (mInst is null)
            {
                mInst = new T();
                mInst.Init();
            }

            return mInst;
        }
    }

    public static bool IsExist => mInst != null;

    protected virtual void Init()
    {
    }
}
