namespace Kestrune.Server;

/// <summary>Grants rewards exactly as the game does, so that both end with the same totals.</summary>
internal sealed class Payout(Call call)
{
    private const long Permanent = -1;
    private const int WeaponKind = 1;

    private readonly Player _player = call.Player;
    private readonly Slot _slot = call.Slot;

    /// <summary>What the pieces that were not kept have paid so far.</summary>
    public double SurplusCrystal { get; private set; }

    /// <summary>What the spirits that were already owned have paid so far.</summary>
    public double SurplusAmulets { get; private set; }

    /// <summary>Opens the eggs among the items, grants everything, and returns what the game is to grant.</summary>
    public TCommItemData[] Grant(params IEnumerable<TCommItemData> items)
    {
        var prizes = new Lottery(call).Hatch(items);
        prizes.ForEach(GrantOne);
        return [.. prizes];
    }

    private void GrantOne(TCommItemData item)
    {
        switch ((ECommItmKind)item.kind)
        {
            case ECommItmKind.GamePoint:
                AddCurrency((ECommGamePoint)item.pra1, item.pra2);
                break;
            case ECommItmKind.RealMoney:
                _player.Koban = int.CreateSaturating((long)_player.Koban + item.pra2);
                break;
            case ECommItmKind.VipStat:
                ExtendTimer((EVipTimer)item.pra1, item.pra2);
                break;
            case ECommItmKind.Character:
                _slot.Recruit(item.pra1);
                break;
            case ECommItmKind.Equipment when call.Tables.mEquipDic.TryGetValue((uint)item.pra1, out var piece):
                AddEquipment(piece);
                break;
            case ECommItmKind.Summon when SpiritId.OriginOf(item.pra1, call.Tables) is { } spirit:
                AddSpirit(spirit);
                break;
        }
    }

    private void AddCurrency(ECommGamePoint currency, double amount)
    {
        switch (currency)
        {
            case ECommGamePoint.Soul:
                var progress = _slot.Progress;
                progress.money += amount;
                progress.max_crystal1 += amount;
                _slot.Progress = progress;
                break;
            case ECommGamePoint.Crystal:
                _slot.Crystal.Add(amount);
                break;
            case ECommGamePoint.Amulet:
                _slot.Amulets.Add(amount);
                break;
            case ECommGamePoint.YingYangStone:
                _slot.Stones.Add(amount);
                break;
        }
    }

    /// <summary>
    /// A right's end once extended, from its end or from now, whichever is later. No seconds make a bought right
    /// permanent, and a permanent one stays so; the auto battle that is earned has no permanent form.
    /// </summary>
    public static long Extended(EVipTimer timer, long expiry, int seconds, long now) =>
        timer == EVipTimer.NormalAutoBattle
            ? seconds > 0 ? Math.Max(expiry, now) + seconds : expiry
            : seconds < 1 || expiry < 0 ? Permanent : Math.Max(expiry, now) + seconds;

    private void ExtendTimer(EVipTimer timer, int seconds)
    {
        var now = call.UnixNow;
        if (timer == EVipTimer.SkipAD)
        {
            _player.AdSkipUntil = Extended(timer, _player.AdSkipUntil, seconds, now);
        }
        else if (timer == EVipTimer.AutoBattle)
        {
            _player.AutoBattleUntil = Extended(timer, _player.AutoBattleUntil, seconds, now);
        }
        else if (timer == EVipTimer.NormalAutoBattle)
        {
            _player.EarnedAutoBattleUntil = Extended(timer, _player.EarnedAutoBattleUntil, seconds, now);
        }
    }

    private void AddSpirit(ushort id)
    {
        if (_player.Spirits.TryAdd(id, new() { lv = 1 }))
        {
            return;
        }

        var amulets = call.Tables.GetSummonToAmuletVal(call.Tables.mMonsterDic.GetValueOrDefault(id).rarityVal);
        _slot.Amulets.Add(amulets);
        SurplusAmulets += amulets;
    }

    private void AddEquipment(TEquipData piece)
    {
        var leftOver = Equip(piece);
        var surplus = call.Tables.GetEquipData(leftOver.id);
        var crystal = surplus.GetEquipToCrystalVal() + surplus.GetEquipLvUpSpent((int)leftOver.lv);
        _slot.Crystal.Add(crystal);
        SurplusCrystal += crystal;
    }

    /// <summary>Wears the piece if it is rarer than the one in its place, and returns whichever is left over.</summary>
    public TUserSubIdLv Equip(TEquipData piece)
    {
        var offered = new TUserSubIdLv { id = piece.equipID, lv = 1 };
        var (worn, place) = PlaceOf(piece);
        if (place < 0 || place >= worn.Length)
        {
            return offered;
        }

        var old = worn[place];
        if (call.Tables.mEquipDic.GetValueOrDefault(old.id).rarity >= piece.rarity)
        {
            return offered;
        }

        worn[place] = offered;
        return old;
    }

    private (TUserSubIdLv[] Worn, int Place) PlaceOf(TEquipData piece)
    {
        if (piece.getCharID == 0)
        {
            // One weapon per element comes first, then the armour.
            var place = piece.kind == WeaponKind ? piece.property - 1 : GConst.ROLE_WP_NUM + piece.kind - 2;
            return (_slot.Equipment[_slot.Protagonist], place);
        }

        if (!Slot.IsPartnerId(piece.getCharID))
        {
            return ([], -1);
        }

        _slot.Equipment.TryAdd(piece.getCharID, new TUserSubIdLv[GConst.EQUIP_NUM]);
        return (_slot.Equipment[piece.getCharID], piece.kind - 1);
    }
}
