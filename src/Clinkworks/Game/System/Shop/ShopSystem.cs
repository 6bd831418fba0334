namespace Clinkworks;

public sealed partial class ShopSystem
{
    public bool VIP { get; set; }

    public bool EventPass { get; set; }

    public bool EventPassPremium { get; set; }

    public ReactiveProperty<int> OnVipCooltime { get; } = new(); // TODO

    public ReactiveProperty<bool> OnPass { get; } = new(); // TODO

    // TODO: the rest. It runs again after every cloud load, so it must replace its subscriptions and reset its counters.
    public void Init()
    {
        var bought = GameRoot.Instance.UserData.BuyInappIds;
        VIP = bought.Contains(ProductIds.Vip) || bought.Contains(ProductIds.VipSale);
        EventPass = bought.Contains(ProductIds.EventPass);
        EventPassPremium = bought.Contains(ProductIds.PremiumPass) || bought.Contains(ProductIds.PrisonPremiumPass);
    }

    public void AddADCount() { } // TODO

    public void CalculateResetCntByAbility() { } // TODO

    public void CalculateCoolTimeByAbility() { } // TODO

    public void Update() { } // TODO

    public void AssignPackage(int stageIdx) { } // TODO

    public void StartEvent() { } // TODO

    public void ChangeEventMode() { } // TODO

    public void CheckEventPackage(int compEvtQuestOrder) { } // TODO

    public void CheckEventPackageForRoulette(int RouletteLv) { } // TODO
}
