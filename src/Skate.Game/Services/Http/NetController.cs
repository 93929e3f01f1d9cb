using System.Collections;

namespace Skate.Game;

/// <summary>Waits for a request that its caller has built, and hands it back. It applies no time-out.</summary>
public sealed class NetController : Component
{
    public HttpRequest? currentRequest;

    public delegate void Callback(HttpRequest www);

    public static NetController instance { get; private set; } = null!;

    public static NetController GetInstance() => instance;

    /// <summary>
    /// A routine for the caller to run. It calls back on success and on failure, but not for a cancelled request.
    /// </summary>
    public IEnumerator Call(HttpRequest www, Callback callBackFunc)
    {
        currentRequest = www;
        yield return Wait.Until(() => www.IsDone || www.IsDisposed);
        if (!www.IsDisposed)
            callBackFunc(www);

        // A newer call may have taken the place meanwhile, and must stay cancellable.
        if (currentRequest == www)
            currentRequest = null;
    }

    public void CancelRequest()
    {
        currentRequest?.Dispose();
        currentRequest = null;
    }

    protected override void OnCreated()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.SurvivesLoads = true;
    }

    protected override void OnQuit() => CancelRequest();
}
