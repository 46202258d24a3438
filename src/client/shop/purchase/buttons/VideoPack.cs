/*
 * Turns a product into a video reward and pays it once the video has been shown. Of builds the
 * pack, IsOnOffer tells whether a video can be had, and Watch remembers the pack in the static
 * field and starts the video. The events of IronSourceImplementation then lead to OnWatched, which
 * claims the award, or to StopWatching, which drops it.
 */
namespace Vantorra.Client.Shop;

/// <summary>A pack of chips or cash that is given for watching a video.</summary>
sealed record VideoPack(bool GivesCash, int Amount)
{
    const int ChipsPerVideo = 200;

    /// <summary>The pack whose video is running. Video events name no placement, so there is only one.</summary>
    static VideoPack? watching;

    /// <summary>
    /// Worked out anew at each read, so a card that polls it notices when videos run out. Chips and
    /// cash have separate caps.
    /// </summary>
    public bool IsOnOffer => GameEnvironment.getIronSourceManager() is not null
        && IronSourceImplementation.hasRewardedVideo()
        && !(GivesCash
            ? IronSourceImplementation.isRewardedVideoCashStoreCapped()
            : IronSourceImplementation.isRewardedVideoChipStoreCapped());

    /// <summary>
    /// The first matching arm wins: a video product of the cash-priced kind gives 200 chips, while
    /// a video cash pack gives its own amount of cash.
    /// </summary>
    public static VideoPack? Of(Product_i? product) => product switch
    {
        HardProduct_i { videoProduct: true } => new(GivesCash: false, ChipsPerVideo),
        HardCurrencyPack { videoProduct: true } pack => new(GivesCash: true, pack.hardCurrencyGiven),
        _ => null,
    };

    public void Watch()
    {
        // Clearing first keeps each handler subscribed once. A second click while a video is
        // pending would otherwise add them again; the newer pack replaces the older.
        StopWatching();
        watching = this;
        IronSourceImplementation.rewardedVideoShowed += OnWatched;
        IronSourceImplementation.rewardedVideoFailed += StopWatching;
        IronSourceImplementation.rewardedVideoClosed += StopWatching;
        if (GameEnvironment.getIronSourceManager() is null)
        {
            return;
        }

        if (GivesCash)
        {
            IronSourceImplementation.showRewardedVideoCashStore();
        }
        else
        {
            IronSourceImplementation.showRewardedVideoChipStore();
        }
    }

    static void StopWatching()
    {
        watching = null;
        IronSourceImplementation.rewardedVideoShowed -= OnWatched;
        IronSourceImplementation.rewardedVideoFailed -= StopWatching;
        IronSourceImplementation.rewardedVideoClosed -= StopWatching;
    }

    static void OnWatched()
    {
        // The pack is taken out before StopWatching clears the field, or there would be nothing
        // left to claim.
        VideoPack? pack = watching;
        StopWatching();
        pack?.Claim();
    }

    void Claim()
    {
        short currency = GivesCash ? Currencies_i.nCURRENCY_NOTES : Currencies_i.nCURRENCY_COINS;
        GameEnvironment.getLoungeCommunicator()
            .sendRequestAwardCurrency(currency, Amount, Currencies_i.calcAwardCurrencyChecksum(Amount, currency));

        // The balance reported is the one read here plus the award: 1000 chips and a reward of 200
        // are reported as 1200.
        eMiscType kind = GivesCash ? eMiscType.Cash : eMiscType.Chips;
        QZ_Analytics.Instance.FireEvent_Inventory(eSourceFromType.Ad_Watched, eMiscType.Source, kind, $"{Amount}",
            $"{QZ_Analytics.GetBalance(kind) + Amount}", "Store", param_4: "Currency", param_5: $"{kind}");
    }
}
