/*
 * Builds the grid of spirit cards and fills them in. CreateSummonObjList makes one card for each
 * spirit the mode admits, and FillCard draws a card from the spirit's current data. A card's name
 * holds the spirit's index in GData.mRoleSummonDataAy, which ties the two together and serves the
 * click handler too. RefreshSummonObjList refills existing cards without adding or removing any,
 * so a newly owned spirit needs the grid built again.
 */
using static Kestrune.Game.CharacterScreens;

namespace Kestrune.Game;

public sealed partial class UI_ShikiGami
{
    private const int OBJ_X_SIZE = 216;
    private const int OBJ_Y_SIZE = -205;
    private const int Columns = 3;
    private const int StarCount = 5;

    private static readonly Color Silhouette = new(0.2f, 0.2f, 0.2f);

    private readonly List<SceneObject> mSummonObjList = [];
    private ScrollView mSummonScrollView = null!;
    private SceneObject mSummonObj = null!;

    public void RefreshSummonObjList() => mSummonObjList.ForEach(FillCard);

    /// <summary>
    /// Shows as many stars as the rarity, five at most, all with the one sprite that belongs to
    /// that rarity.
    /// </summary>
    private static void SetStars(SceneObject row, int rarity, Color color)
    {
        for (int number = 1; number <= StarCount; number++)
        {
            var star = row.Child<Sprite>($"Rare{number}");
            star.Object.SetActive(number <= rarity);
            star.SpriteName = SpiritCard.StarSprite(rarity);
            star.Color = color;
        }
    }

    private void CreateSummonObjList()
    {
        DestroyAll(mSummonObjList);
        foreach (var (index, spirit) in GData.mRoleSummonDataAy.Index())
        {
            // The normal grid leaves out spirits at level 0, which are those not owned.
            if (spirit.nowLV != 0 || mOpenMode != EOpenMode.Normal)
            {
                // The place comes from the number of cards made so far, not from the index, so
                // skipped spirits leave no holes. The fifth card has a count of 4, hence row 1,
                // column 1, at 216, -205.
                var (row, column) = Math.DivRem(mSummonObjList.Count, Columns);
                mSummonObjList.Add(CopyAt(mSummonObj, index, column * OBJ_X_SIZE, row * OBJ_Y_SIZE));
                AddBtnEvent(mSummonObjList[^1], nameof(ClickedSummObj));
            }
        }

        RefreshSummonObjList();
        mSummonScrollView.ResetPosition();
        mGObjUI.Child("G_Empty").SetActive(mSummonObjList.Count == 0);
    }

    /// <summary>The album shows every spirit in its first form, and says nothing of levels or the party.</summary>
    private void FillCard(SceneObject card)
    {
        short index = (short)StringUtil.ToInt(card.Name);
        var spirit = GData.mRoleSummonDataAy[index];
        var (isOwned, isAlbum) = (spirit.nowLV != 0, mOpenMode != EOpenMode.Normal);
        ushort formID = isAlbum ? spirit.OriginID : spirit.NowID;

        var picture = card.Child<Picture>("MainPicture");
        picture.Color = isOwned ? Color.White : Silhouette;
        GTextureSys.SetTexture(picture, GFunction.GetSummonPicName(formID));
        SetStars(card.Child("Rare"), GData.GetMonsterData(formID).rarityVal, isOwned ? Color.White : Silhouette);
        card.Child<Label>("L_Lv").Text = isAlbum ? "" : $"{spirit.nowLV}";
        card.Child("S1").SetActive(!isAlbum);
        card.Child("S_Type").SetActive(isOwned);
        card.Child<Sprite>("S_Type").SpriteName = GFunction.GetPrpoertySpriteName(spirit.MonsterData.property, 0);
        // Lit from the team in Role, not from a choice still being made, which ToggleChoice shows
        // on the card itself.
        card.Child("SelectLight").SetActive(!isAlbum && Role.nowSummonAy.Contains(index));
    }
}
