/*
 * Tests the purchase path from the billing manager through the local store to the revenue journal.
 * Each test boots a game, asks for a purchase, confirms or cancels it on the driver's sheet where
 * there is one, and compares the collected answers with the logged events. The list of answers
 * shows both the result and how many times the callback ran.
 */
using Result = Kiv.InAppPurchaseManager.Result;

namespace Clinkworks.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const string Gems = "gem_01";

    private readonly List<Result> answers = [];
    /// <summary>
    /// Set by each test instead of a constructor, because a fault has to be chosen before the game
    /// boots.
    /// </summary>
    private GameDriver game = null!;

    private InAppPurchaseManager Billing => game.Root.InappManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bought_product_reports_its_revenue_once_before_it_is_answered()
    {
        game = Boot();
        game.UI.LockScreen(true, true);
        Billing.BuyProductID(Gems, 1, answer =>
        {
            // Checked inside the callback, since a check after the purchase could not tell whether
            // the event was logged before the answer.
            Assert.Single(game.Attribution("af_purchase"));
            answers.Add(answer);
        });
        game.ConfirmPurchase();

        var product = Billing.GetProduct(Gems)!;
        Assert.Equal([Result.Success], answers);
        Assert.Equal(
            [$"af_purchase af_content_id={Gems} af_content_type=InApp af_currency=USD af_quantity=1 "
                + $"af_order_id={product.OrderId} af_revenue={product.LocalPrice}"],
            game.Attribution("af_purchase"));

        Billing.BuyProductID(Gems, 1, answers.Add);
        game.ConfirmPurchase();
        // The same consumable can be bought again, and the second sale gets an order id of its
        // own.
        Assert.NotEqual(product.OrderId, Billing.GetProduct(Gems)!.OrderId);
    }

    /// <summary>
    /// A null in the last column means that no sheet is answered, because the purchase fails before
    /// there is one; false cancels the sheet and true confirms it.
    /// </summary>
    [Theory]
    [InlineData(StoreFault.Initialize, Gems, null)]
    [InlineData(StoreFault.None, "unknown", null)]
    [InlineData(StoreFault.Start, Gems, null)]
    [InlineData(StoreFault.None, Gems, false)]
    [InlineData(StoreFault.Payment, Gems, true)]
    [InlineData(StoreFault.LostRecord, Gems, true)]
    public void Whatever_goes_wrong_the_purchase_fails_once_without_revenue(StoreFault fault, string product, bool? confirms)
    {
        game = Boot(fault);
        game.Log.ExpectError("product attempted to get unknown product");
        Billing.BuyProductID(product, 1, answers.Add);
        if (confirms == true)
            game.ConfirmPurchase();
        else if (confirms == false)
            game.CancelPurchase();

        // The game runs on a little so that a second answer would show up in the list.
        game.Step(5);
        Assert.Equal([Result.Failed], answers);
        Assert.Empty(game.Attribution("af_purchase"));
        Assert.Null(game.Checkout);
    }

    [Fact]
    public void Another_products_transaction_or_request_does_not_answer_the_pending_purchase()
    {
        game = Boot();
        Billing.BuyProductID(Gems, 1, answers.Add);
        ((IStoreListener)Billing).ProcessPurchase(Billing.GetProduct(ProductIds.Vip)! with { OrderId = "old" });
        // The VIP transaction takes effect at once, but the gem purchase is still waiting for its
        // own.
        Assert.Empty(answers);
        Assert.True(game.Root.ShopSystem.VIP);

        Result? second = null;
        // A request made while another is pending is refused, and the confirmation that follows
        // still belongs to the first one.
        Billing.BuyProductID("gem_02", 2, answer => second = answer);
        game.ConfirmPurchase();
        Assert.Equal(Result.Failed, second);
        Assert.Equal([Result.Success], answers);
        Assert.Single(game.Attribution("af_purchase"));
    }

    [Fact]
    public void Vip_is_delivered_again_at_start_without_revenue_but_a_pass_is_not()
    {
        game = Boot();
        foreach (var product in new[] { ProductIds.Vip, ProductIds.VipSale, ProductIds.EventPass })
        {
            Billing.BuyProductID(product, 1, answers.Add);
            game.ConfirmPurchase();
        }

        game.Restart();
        game.RunUntil(() => game.Root.HasStarted);
        Assert.True(game.Root.ShopSystem.VIP);
        Assert.Equal([ProductIds.Vip, ProductIds.VipSale], game.Root.UserData.BuyInappIds);
        // These are the three events of the original purchases; a fourth would mean that the
        // delivery at start was counted as revenue.
        Assert.Equal(3, game.Attribution("af_purchase").Count);
    }

    [Theory]
    [InlineData(StoreKind.Android, true, Result.Failed, 0)]
    [InlineData(StoreKind.Apple, false, Result.Failed, 5)]
    [InlineData(StoreKind.Apple, true, Result.Success, 0)]
    public void A_restore_succeeds_only_when_an_apple_store_delivers_vip(StoreKind kind, bool ownsVip, Result result, int seconds)
    {
        game = Boot();
        game.Store.Kind = kind;
        Billing.BuyProductID(ownsVip ? ProductIds.Vip : Gems, 1, null);
        game.ConfirmPurchase();
        // Also checks that the second attribution service hears of a purchase in an Apple store
        // but not in an Android one.
        Assert.Equal(kind == StoreKind.Apple ? 1 : 0, ((AnalyticsJournal)game.Services.RevenueAttribution).Read().Count);

        var asked = Time.Now;
        Billing.RestorePurchase(answers.Add);
        game.RunUntil(() => answers.Count > 0);
        // The wait tells the two failures apart: Android refuses at once, while Apple without VIP
        // fails only after 5 seconds with no delivery.
        Assert.Equal(seconds, Time.Now - asked, 0.1);

        // Six more seconds pass the 5-second wait, so a late second answer would be caught.
        game.Run(6, 0.25f);
        Assert.Equal([result], answers);
    }

    /// <summary>
    /// The fault goes in before the first frame because the store looks at it while opening; set
    /// later, Initialize would have no effect.
    /// </summary>
    private static GameDriver Boot(StoreFault fault = StoreFault.None) =>
        GameDriver.Playing(1, new DriverOptions { BeforeFirstFrame = game => game.Store.Fault = fault });
}
