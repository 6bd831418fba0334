/*
 * Leaves the review popup by its button or by the back key, and checks that only the button logs
 * an acceptance and opens the review link.
 */
namespace Clinkworks.Tests;

public sealed class ReviewTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_yes_to_the_review_leads_to_it(bool accepted)
    {
        using var game = GameDriver.Playing(4);
        var popup = game.Open<PopupReview>(review => review.ShowPopup());
        if (accepted)
            game.Click(popup.ReviewBtn);
        else
            game.Back();
        game.WaitUntilGone(popup);
        game.Step(2);

        string[] logged = accepted ? ["m_review_pop", "m_review_accept"] : ["m_review_pop"];
        Assert.Equal(logged, game.Analytics("m_review_"));
        // Whole lists are compared, so a link opened twice fails too.
        Assert.Equal(accepted ? [game.Services.Settings.ReviewLink] : [], game.Shell.OpenedLinks);
    }
}
