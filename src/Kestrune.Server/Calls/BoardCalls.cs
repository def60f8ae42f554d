namespace Kestrune.Server;

/// <summary>The five-element board, and the rebirth that pays for it.</summary>
internal static class BoardCalls
{
    public static TResourceReply Learn(Call call, TLevelRequest<ushort> request)
    {
        var (id, level) = request;
        if (!call.Tables.mWuxingDic.TryGetValue(id, out var node))
        {
            throw Refusal.Invalid("There is no such node.");
        }

        var board = call.Slot.Board;
        var current = board.GetValueOrDefault(id);
        if (UpgradeCalls.IsStepUp(current, level))
        {
            if (IsLocked(call.Tables.mWuxingBoardDic[id], board))
            {
                throw Refusal.NotNow("The node is locked.");
            }

            if (current > 0 && !node.IsCanLvUp)
            {
                throw Refusal.NotNow("The node has only one level.");
            }

            call.Slot.Stones.Spend(node.GetNeedVal(current));
            board[id] = level;
        }

        return UpgradeCalls.Spent(call.Slot.Stones);
    }

    /// <summary>Some node that leads to this one is not learned, as the game's board shows a lock.</summary>
    public static bool IsLocked(TWuxingBoardData links, Dictionary<ushort, uint> board) =>
        !links.before.All(board.ContainsKey);

    /// <summary>Refunds every stone. An empty board costs nothing, so that a reset can be repeated.</summary>
    public static TResourceReply Reset(Call call)
    {
        var slot = call.Slot;
        if (slot.Board.Count > 0)
        {
            call.Player.SpendKoban(GConst.RESET_WUXING_COST);
        }

        foreach (var (id, level) in slot.Board)
        {
            if (call.Tables.mWuxingDic.TryGetValue(id, out var node))
            {
                slot.Stones.Add(node.GetTotalNeedVal(level));
            }
        }

        slot.Board.Clear();
        return new TResourceReply { resource = slot.Stones.Total, game_pt = call.Player.Koban };
    }

    public static TResourceReply Reborn(Call call)
    {
        Rebirth.Perform(call);
        return new TResourceReply { resource = call.Slot.Stones.Total };
    }
}
