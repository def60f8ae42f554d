namespace Kestrune.Game;

/// <summary>What the table records say about the player, whom the records themselves do not know.</summary>
public static class TableExtensions
{
    extension(TWuxingBoardData links)
    {
        /// <summary>Some node that leads here is not learned.</summary>
        public bool IsLock => !links.before.TrueForAll(IsLearned);
    }

    extension(TWuxingSkillData bonus)
    {
        /// <summary>Some node of the bonus's range is not learned.</summary>
        public bool IsLock
        {
            get
            {
                for (int id = bonus.minID; id <= bonus.maxID; id++)
                {
                    if (!IsLearned((ushort)id))
                    {
                        return true;
                    }
                }

                return false;
            }
        }
    }

    /// <summary>
    /// Whether a sale's window, in Unix seconds, is open on the server's clock. An end of 0 means always.
    /// </summary>
    public static bool Intime(this TShopData _, long start, long end) =>
        end == 0 || (start < GFunction.GetServerUnix() && GFunction.GetServerUnix() < end);

    private static bool IsLearned(ushort id) =>
        GData.mWuxingDic.ContainsKey(id) && GData.mRoleData.wuxingBoard.ContainsKey(id);
}
