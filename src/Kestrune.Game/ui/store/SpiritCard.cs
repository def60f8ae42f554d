namespace Kestrune.Game;

/// <summary>A spirit as the store shows it: portrait, upright name and stars.</summary>
internal static class SpiritCard
{
    private static readonly string[] StarSprites = ["UI_031", "UI_032", "UI_033"];

    /// <summary>0 for bronze, 1 for silver, 2 for gold.</summary>
    public static int TierOf(int rarity) => rarity < 3 ? 0 : rarity < 5 ? 1 : 2;

    public static string StarSprite(int rarity) => StarSprites[TierOf(rarity)];

    /// <summary>Shows a glowing star per degree of rarity, of the tier's sprite among the three it emits.</summary>
    public static void ShowRarity(IReadOnlyList<Particles> stars, int rarity)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Object.SetActive(index < rarity);
            star.Frame = TierOf(rarity) / (float)StarSprites.Length;
        }
    }

    public static void Fill(SceneObject card, ushort spiritID)
    {
        GTextureSys.SetTexture(card.Child<Picture>("MainTexture"), GFunction.GetSummonPicName(spiritID));
        card.Child<Sprite>("S_Name").SpriteName = GFunction.GetMonsterName(spiritID, isVertical: true);
        SetStars(card.Child("S_Rare"), spiritID);
    }

    public static void SetStars(SceneObject stars, ushort spiritID)
    {
        int rarity = GData.GetMonsterData(spiritID).rarityVal;
        foreach (var (index, star) in stars.Children.Index())
        {
            star.SetActive(index < rarity);
            star.Get<Sprite>()!.SpriteName = StarSprite(rarity);
        }

        stars.Get<Grid>()?.Reposition();
    }
}
