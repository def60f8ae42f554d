/*
 * Fills the containers of GameTables from packets. A loader gets its rows through a new
 * TableCursor on the same packet, and each read goes on where the last one ended, so the order of
 * reads in a method is the order of blocks in the table. The Fill helpers empty a container and
 * refill it. Some loaders also derive data: running sums of rates, links between board nodes and
 * an index of missions.
 */
namespace Kestrune.Data;

// Each loader replaces its containers. Of rows with equal keys the first wins, unless it says otherwise.
public sealed partial class GameTables
{
    public void LoadCharData(PacketData packData)
    {
        // Characters come first in the packet and monsters second; swapping the lines would read
        // each block as the other type.
        LoadStructData(packData, mCharDic, row => row.charID);
        LoadStructData(packData, mMonsterDic, row => row.monsterID);
    }

    public void LoadSkillData(PacketData packData) => LoadStructData(packData, mSkillDic, row => row.skillID);

    public void LoadEquipData(PacketData packData) => LoadStructData(packData, mEquipDic, row => row.equipID);

    /// <summary>The last of equal ids wins.</summary>
    public void LoadStageData(PacketData packData)
    {
        mStageDataDic.Clear();
        mLastChapterID = 0;
        foreach (var stage in Reader(packData).ReadToEnd<TStageData>(TableLayout.Stage))
        {
            mStageDataDic[stage.stageID] = stage;
            // Append puts the maximum so far among the ids, so that Max has a value even for a
            // stage without chapters, which then leaves the maximum unchanged.
            mLastChapterID = stage.chapterDataAy.Select(chapter => chapter.chapterID).Append(mLastChapterID).Max();
        }
    }

    public void LoadMemData(PacketData packData) => Fill(mMemChaList, Enumerable.Range(0, TableLayout.MemoryBlocks)
        .SelectMany(_ => Reader(packData).ReadBlock<TChaMemData>(TableLayout.Memories)));

    /// <summary>The last of equal ids wins.</summary>
    public void LoadEnemyGroupData(PacketData packData)
    {
        mEnemyGroupDic.Clear();
        foreach (var group in Reader(packData).ReadBlock<TEnemyGroupData>(TableLayout.EnemyGroup))
        {
            // Turns single rates into running sums: 20, 30, 50 become 20, 50, 100, and the last is
            // kept as randomRate. A group needs at least one rate, or the index from the end
            // throws.
            for (var i = 1; i < group.enemyRateAy.Length; i++)
            {
                group.enemyRateAy[i] += group.enemyRateAy[i - 1];
            }

            mEnemyGroupDic[group.grpID] = group with { randomRate = group.enemyRateAy[^1] };
        }
    }

    public void LoadExpData(PacketData packData)
    {
        (byte Key, ushort Value)[] Next() => Reader(packData).ReadBlock<(byte, ushort)>(TableLayout.NumberedValue);

        // Three blocks follow one another here. The first two drop their keys, and the lookups use
        // level - 1 or rarity - 1 as the index, so those rows must be stored in order from 1.
        Fill(mExpDataList, Next().Select(row => row.Value));
        Fill(mSummToAmuletList, Next().Select(row => row.Value));
        mSummAtkBonusDic.Clear();
        foreach (var (level, bonus) in Next())
        {
            mSummAtkBonusDic.TryAdd(level, bonus);
        }
    }

    public void LoadEquipGroupData(PacketData packData)
    {
        Fill(mEquipGrpDic, Reader(packData).ReadBlock<TEquipGrpData>(TableLayout.EquipGroup), row => row.grpID);
        LoadStructData(packData, mEquipRankDic, row => row.rank);
    }

    public void LoadEquipmentRate(PacketData packData) =>
        Fill(mEquipRateList, Reader(packData).ReadBlock<TEquipRate>());

    public void LoadAchieveData(PacketData packData) =>
        Fill(mAchieveDic, Reader(packData).ReadBlock<TAchieveData>(TableLayout.Achievement), row => row.achID);

    public void LoadWuxingData(PacketData packData)
    {
        mWuxingDic.Clear();
        mWuxingBoardDic.Clear();
        foreach (var node in Reader(packData).ReadBlock<TWuxingData>(TableLayout.WuxingNode))
        {
            // The stored node gets the shared links in place of its own. Their lists are the ones
            // in mWuxingBoardDic, so links found in later rows show up here too.
            mWuxingDic.TryAdd(node.id, node with { Board = LinksOf(node.id) });
            foreach (var successor in node.Board.after)
            {
                // Node 1 with successor 3 puts 3 in the after list of 1, and 1 in the before list
                // of 3, even if row 3 is still to come.
                LinksOf(node.id).after.Add(successor);
                LinksOf(successor).before.Add(node.id);
            }
        }

        LoadStructData(packData, mWuxingSkillDic, row => row.id);
        Fill(mWuxingSkillList, mWuxingSkillDic.Keys);
    }

    public void LoadPayBagData(PacketData packData) =>
        Fill(mPayBagList, Reader(packData).ReadBlock<TShopData>(TableLayout.PayBag));

    public void LoadPayBagData_Test(PacketData packData) =>
        Fill(mPayBagList_Test, Reader(packData).ReadBlock<TShopData>(TableLayout.PayBag));

    public void LoadBoxData(PacketData packData) =>
        Fill(mBoxList, Reader(packData).ReadBlock<TShopData>(TableLayout.Box));

    public void LoadEggData(PacketData packData)
    {
        Fill(mEggList, Reader(packData).ReadBlock<TEggData>(TableLayout.Egg));
        Fill(mRandomSumList, Reader(packData).ReadBlock<TRandomSum>());
    }

    public void LoadLoginRewardData(PacketData packData)
    {
        Fill(m7_LoginRewardList, Reader(packData).ReadBlock<TLoginReward>());
        Fill(m10_LoginRewardList, Reader(packData).ReadBlock<TLoginReward>());
    }

    public void LoadAdRewardData(PacketData packData)
    {
        mAdRewardDic.Clear();
        foreach (var ad in Reader(packData).ReadBlock<TAdRewardData>())
        {
            mAdRewardDic.TryAdd(ad.adKind, []);
            var sameKind = mAdRewardDic[ad.adKind];
            // Rates add up within a kind: 30, 20, 50 become 30, 50, 100. The first row of a kind
            // adds 0, from the default record that LastOrDefault gives on an empty list.
            sameKind.Add(ad with { chkRate = ad.chkRate + sameKind.LastOrDefault().chkRate });
        }
    }

    public void LoadRankBoardData(PacketData packData)
    {
        LoadStructData(packData, mRankBoardDic, row => row.id);
        mRankBoardRewardDic.Clear();
        // The rewards take up the rest of the packet, so they must be read after the board block.
        foreach (var (id, rows) in Reader(packData).ReadToEnd<(ushort, TRankBoardReward[])>(TableLayout.RankRewards))
        {
            mRankBoardRewardDic.TryAdd(id, [.. rows]);
        }
    }

    public void LoadMissionData(PacketData packData)
    {
        // Sorting keeps the stored order of equal ids, so the index below points to the first of
        // them. Ids 5, 2, 9 give the list 2, 5, 9, and 5 maps to index 1.
        Fill(mMissionDataList, Reader(packData).ReadBlock<TMissionData>().OrderBy(mission => mission.missionID));
        mMissionIdxDic.Clear();
        foreach (var (index, mission) in mMissionDataList.Index())
        {
            mMissionIdxDic.TryAdd(mission.missionID, (ushort)index);
        }
    }

    public void LoadNoviceData(PacketData packData) =>
        Fill(mNoviceDataDic, Reader(packData).ReadToEnd<TNoviceData>(TableLayout.Tutorial), row => row.noviceID);

    public void LoadDirtyStrData(PacketData packData) =>
        Fill(mDirtyStrList, Reader(packData).ReadBlock<TUshortTextData>().Select(word => word.textStr));

    /// <summary>Fills a map from the next block of plain records.</summary>
    private static void LoadStructData<TKey, T>(PacketData packData, Dictionary<TKey, T> map, Func<T, TKey> keyOf)
        where TKey : notnull where T : new() => Fill(map, Reader(packData).ReadBlock<T>(), keyOf);

    /// <summary>Fills a list from all blocks of a table of fixed-size records.</summary>
    private static void LoadStructData<T>(PacketData packData, int recordSize, List<T> list)
    {
        list.Clear();
        // Each block starts with its count. Reading ends when fewer than four bytes remain or when
        // the count exceeds what the whole packet could hold: with 100 bytes and records of 10, a
        // count of 11 stops it.
        while (packData.Remaining >= sizeof(int) && packData.Get<int>() is var count
            && count <= packData.Size / recordSize)
        {
            for (var i = 0; i < count; i++)
            {
                list.Add(packData.Get<T>(isUTF8: true));
            }
        }
    }

    private static TableCursor Reader(PacketData packData) => new(packData, isWriting: false);

    private static void Fill<T>(List<T> list, IEnumerable<T> rows)
    {
        list.Clear();
        list.AddRange(rows);
    }

    private static void Fill<TKey, T>(Dictionary<TKey, T> map, IEnumerable<T> rows, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        map.Clear();
        foreach (var row in rows)
        {
            map.TryAdd(keyOf(row), row);
        }
    }

    private TWuxingBoardData LinksOf(ushort nodeID)
    {
        // Creates the links at the first mention of a node. The returned struct is a copy, but its
        // lists are the stored ones, so adding to them reaches the map.
        mWuxingBoardDic.TryAdd(nodeID, new(nodeID));
        return mWuxingBoardDic[nodeID];
    }
}
