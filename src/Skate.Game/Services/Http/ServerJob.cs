/*
 * Follows one web request from start to finish: StartJob waits for it, measures the time, calls
 * back and then reports to ServerManager, which cleans the job up.
 */
using System.Collections;

namespace Skate.Game;

public delegate void ServerCallback(sServerResponse response);

/// <summary>
/// A job's request and its timing in seconds of game time. The request is disposed of once the callback returns.
/// </summary>
public struct sServerResponse
{
    public HttpRequest? m_requestedWWW;
    public ServerCallback? m_callBack;
    public float m_startTime, m_endTime, m_responseTime;
    public int m_jobId;
}

public sealed class ServerJob(HttpRequest request, ServerCallback? callBack, int id)
{
    private sServerResponse m_response = new() { m_requestedWWW = request, m_callBack = callBack, m_jobId = id };

    public int JobId => m_response.m_jobId;

    /// <summary>
    /// Lets the owner lose interest without stopping the request: the job still runs to its end but
    /// tells nobody.
    /// </summary>
    public void RemoveCallBack() => m_response.m_callBack = null;

    /// <summary>
    /// May run more than once, because both fields are null after the first time.
    /// </summary>
    public void CleanUp()
    {
        m_response.m_requestedWWW?.Dispose();
        m_response.m_requestedWWW = null;
        RemoveCallBack();
    }

    public IEnumerator StartJob()
    {
        m_response.m_startTime = Clock.Now;
        // Ends the wait when the request is done, disposed of or null. The null case is a CleanUp
        // during the wait, which has also removed the callback.
        yield return Wait.Until(() => m_response.m_requestedWWW is not { IsDone: false, IsDisposed: false });
        m_response.m_endTime = Clock.Now;
        m_response.m_responseTime = m_response.m_endTime - m_response.m_startTime;
        // The callback gets a copy of the struct, but its request is the shared object, so the
        // body must be read before returning.
        m_response.m_callBack?.Invoke(m_response);
        ServerManager.INSTANCE.JobDone(this);
    }
}
