/*
 * Saves pictures of the service popups to /tmp for a person to look at; it asserts nothing.
 * Without the SVC_RENDER environment variable it returns at once and counts as passed.
 */
namespace Plumbrook.Tests.Game.Services;

public sealed class RenderScratch
{
    [Fact]
    public void Render()
    {
        if (Environment.GetEnvironmentVariable("SVC_RENDER") == null)
            return;
        Faults.Strict = false;
        using var game = new ServiceGame();
        game.Host.Resize(1080, 1920);
        // The half second after hiding lets the popup finish closing, so that it does not show in
        // the next picture.
        void Shot<T>(string name) where T : UIPopup
        {
            game.Open<T>();
            game.Host.SavePng($"/tmp/services_{name}.png");
            UIHandler.HidePopup<T>();
            game.Host.Run(0.5f);
        }
        Shot<SettingPopup>("settings");
        Shot<AccountPopup>("account");
        Shot<CrossPlatformCloudPopup>("cloud");
        Shot<ReviewPopup>("review");
        Shot<NoticePopup>("notice");
        UIHandler.GetPopup<UpdateNoticePopup>()!.Show(false);
        // This popup is shown by its own method and not through Open, so the wait for it to open
        // is made here.
        game.Host.Run(1.1f);
        game.Host.SavePng("/tmp/services_update.png");
        UIHandler.HidePopup<UpdateNoticePopup>();
        game.Host.Run(0.5f);
        AdManager.ShowReward(eRewardAdType.DoubleCoin, () => { }, false);
        game.Host.Run(2);
        game.Host.SavePng("/tmp/services_ad.png");
    }
}
