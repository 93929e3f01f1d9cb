/*
 * Turns each server call into a ServerJob and runs it as a routine on this component. Post
 * encrypts the data into a form, and Start numbers the job, lists it and sets it going. When a job
 * has called back it comes to JobDone, which disposes of its request and takes it off the list.
 * Jobs still listed at quit are cleaned up without a callback. The list and the counter are
 * static, so INSTANCE must have been set by OnCreated before a job ends.
 */
namespace Skate.Game;

/// <summary>Runs encrypted form posts and a version check as numbered jobs.</summary>
public sealed class ServerManager : Component
{
    private static readonly List<ServerJob> m_jobList = [];

    public static ServerManager INSTANCE { get; private set; } = null!;

    /// <summary>The number of the next job.</summary>
    public static int JOB_COUNT { get; private set; }

    public ServerJob UpdateLeaderBoard(string data, ServerCallback? callBack, string aLeaderboardURL, string key, string iv) =>
        Post(data, callBack, aLeaderboardURL, key, iv);

    public int UpdateEmail(string data, ServerCallback? callBack, string aEmailURL, string key, string iv) =>
        Post(data, callBack, aEmailURL, key, iv).JobId;

    public int GetUUIDCount(string aUUID, ServerCallback? aCallback, string aUUIDCountURL, string key, string iv) =>
        Post(aUUID, aCallback, aUUIDCountURL, key, iv).JobId;

    /// <summary>The number that defeats caches is not the game's dice's: it must differ between runs of one seed.</summary>
    public int GetVersion(ServerCallback? callBack, string aVersionCheckURL) =>
        Start(new HttpRequest($"{aVersionCheckURL}?nocache={Random.Shared.Next()}"), callBack).JobId;

    /// <summary>
    /// Called by the job itself as its last step. A job that is no longer listed does no harm,
    /// since Remove then changes nothing.
    /// </summary>
    public void JobDone(ServerJob job)
    {
        job.CleanUp();
        m_jobList.Remove(job);
    }

    protected override void OnCreated()
    {
        INSTANCE = this;
        Node.SurvivesLoads = true;
    }

    protected override void OnQuit()
    {
        // CleanUp does not touch the list, which matters because ForEach throws if the list
        // changes while it runs.
        m_jobList.ForEach(job => job.CleanUp());
        m_jobList.Clear();
    }

    private ServerJob Post(string data, ServerCallback? callBack, string url, string key, string iv)
    {
        var form = new HttpForm();
        form.Add("data", Encription.SimpleTripleDes(data, key, iv));
        return Start(new HttpRequest(url, form), callBack);
    }

    private ServerJob Start(HttpRequest request, ServerCallback? callBack)
    {
        // The counter goes up after use, so the first job is number 0.
        var job = new ServerJob(request, callBack, JOB_COUNT++);
        // Listed before the routine starts, so that a job which finished at once would still be
        // found and removed by JobDone.
        m_jobList.Add(job);
        StartRoutine(job.StartJob());
        return job;
    }
}
