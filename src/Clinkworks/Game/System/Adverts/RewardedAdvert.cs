namespace Clinkworks;

public static class RewardedAdvert
{
    /// <summary>Shows an advert (none to a VIP), runs <paramref name="reward"/> if it was watched, and logs how it ended.</summary>
    /// <param name="reference">Names the feature in the analytics.</param>
    /// <param name="reward">Grants what the advert was watched for.</param>
    /// <param name="missed">Runs instead when there was no advert or it was closed early.</param>
    public static void Watch(string reference, Action reward, Action? missed = null) =>
        GameRoot.Instance.PluginSystem.ADProp.ShowRewardAD(watched =>
        {
            (watched ? reward : missed)?.Invoke();
            GameAnalytics.Log("m_ad_reward", ("ref", reference), ("skip", watched ? "N" : "Y"));
        });
}
