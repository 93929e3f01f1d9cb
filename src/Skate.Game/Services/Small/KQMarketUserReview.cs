/*
 * Asks the player for a review, through a dialog on Android.
 */
namespace Skate.Game;

/// <summary>The store-review prompt. Callers test <see cref="KQPluginBase.IsImplemented"/> first.</summary>
public class KQMarketUserReview : KQPluginBase
{
    public virtual void AskForUserReview(string title, string message, string url) => throw new NotImplementedException();

    /// <summary>
    /// Unlike AskForUserReview, this logs instead of throwing. The Android class does not override
    /// it, so the error is logged there too.
    /// </summary>
    public virtual void AskForUserReviewNative() => Log.Error("Not implemented on this platform.");
}

public sealed class KQMarketUserReviewAndroid : KQMarketUserReview
{
    public override bool IsImplemented() => true;

    public override void AskForUserReview(string title, string message, string url) => new ReviewDialog(title, message).Open();
}
