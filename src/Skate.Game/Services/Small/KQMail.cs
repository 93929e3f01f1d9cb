/*
 * Offers mail sharing that does nothing but call EmptyMethod in the base class, while the Android
 * class composes text posts and inherits the image version.
 */
namespace Skate.Game;

public class KQMail : KQPluginBase
{
    public static Action? OnEmailSharedSucceededEvent;
    public static Action<string>? OnEmailSharedFailedEvent;

    public virtual void SharePost(string subject, string message) => EmptyMethod();

    public virtual void ShareImagePost(string subject, string message, string imagePath, string imageCaption) => EmptyMethod();
}

public sealed class KQMailAndroid : KQMail
{
    public override bool IsImplemented() => true;

    /// <summary>
    /// The message is sent as HTML, so markup characters in it count as markup.
    /// </summary>
    public override void SharePost(string subject, string message) => Links.ComposeMail("", subject, message, isHtml: true);

    protected override void OnStarted() => LogModuleInitialized();
}
