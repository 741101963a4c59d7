namespace Daro.Game.GameData;

/// <summary>The account-wide game state, which the server keeps for the player.</summary>
public sealed class AccountData
{
    public VipSave? Vip { get; set; }

    /// <summary>Whether any character of the account has ever started the tutorial.</summary>
    public bool TutorialShowed { get; set; }

    public bool AdsRemoved { get; set; }
    public Dictionary<SpecialEventType, SpecialEventGiftSave> SpecialEventItemGifts
    {
        get;
        set => field = value ?? [];
    } = [];

    /// <summary>The ids of the special offers already shown; each is started on one character only.</summary>
    public List<int> DisplayedSpecialOffers
    {
        get;
        set => field = value ?? [];
    } = [];
}
