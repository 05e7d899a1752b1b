/*
 * Puts the services together as one tree, which WB_KeepObjects at its root carries across scene
 * loads. This is where the ad and consent SDKs are chosen: WB_Ads and AppOpenAdManager know them
 * only through their interfaces, so another SDK would be plugged in here.
 */
namespace Pellmoor.Services;

/// <summary>The services' objects, which last for the whole run.</summary>
public static class ServicesScene
{
    /// <param name="skipsVideos">Reads the developer switch that grants rewards without a video.</param>
    public static SceneObject Build(ServiceSettings settings, Func<bool> skipsVideos)
    {
        // These two come before the tree because each is used twice in it: its object as a child,
        // and the component itself as the sdk of Ads or Consent.
        var interlude = InterludeScene.Build();
        var consent = ConsentForm.Build(settings.consentRequired);
        return new("Services")
        {
            new WB_KeepObjects(),
            interlude.Object,
            consent.Object,
            new SceneObject("Facade") { new WB_Interface { settings = settings, skipsVideos = skipsVideos } },
            new SceneObject("Analytics") { new AnalyticsStarter { analytics = new LocalAnalytics() } },
            new SceneObject("Ads")
            {
                new WB_Ads { sdk = interlude, sdkKey = settings.mediationKey, RewardAdUnitId = settings.rewardAdUnitId },
            },
            new SceneObject("Consent") { new AppOpenAdManager { sdk = consent } },
            new SceneObject("Network") { new NetMonobehavior { settings = settings } },
            new SceneObject("Promotion") { new WB_PushMoreGames { server = settings.promotionServer } },
        };
    }
}
