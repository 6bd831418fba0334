namespace Clinkworks.Platform;

/// <summary>The prompt that asks for a rating. Each request is answered once, on the main thread.</summary>
public interface IReviewService
{
    /// <summary>Answers with a handle, or with null on an error.</summary>
    void RequestReview(Action<ReviewHandle?> answered);

    /// <summary>Shows the prompt; <paramref name="ended"/> gets false on an error.</summary>
    void LaunchReview(ReviewHandle handle, Action<bool> ended);
}
