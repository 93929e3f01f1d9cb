/*
 * Draws the page and starts its actions: the left box holds the controls, the right one both
 * records. DrawMode chooses the view from the cloud's mode first and from m_gameState only after
 * that; during synchronizing, m_debugState and the cloud's state choose further. A button is drawn
 * and tested in the same call, so these methods run on each pass while the code behind a button
 * runs on a press. What a press changes in the shared fields decides which view comes next.
 */
namespace Skate.Game.DevTools;

public sealed partial class TestManagerCloud
{
    private const string CreateLocalLabel = "Create new local save";
    private const float RecordGap = 5f;

    /// <summary>
    /// One test button each, in this order. The value none is left out because it stands for
    /// success.
    /// </summary>
    private static readonly eKQCloudSaveUploadError[] UploadErrors =
        [eKQCloudSaveUploadError.serialization, eKQCloudSaveUploadError.native, eKQCloudSaveUploadError.nointernet];

    private static readonly eKQCloudSaveDownloadError[] DownloadErrors =
        [eKQCloudSaveDownloadError.deserialization, eKQCloudSaveDownloadError.native, eKQCloudSaveDownloadError.nointernet];

    protected override void DrawGUI()
    {
        if (!Cloud.isDebug)
        {
            Gui.Label(Gui.Screen, "isDebug==false!!!", TextPivot.MiddleCenter);
            return;
        }
        BeginPage("CLOUDLEFT");
        GuiFlow.Label("KQCLOUD MODE:" + Cloud.Mode);
        GuiFlow.Label("m_gameState:" + m_gameState);
        DrawMode();
        KQUtils.EndLayoutBox();

        // The open console has the same place on the screen.
        if (!LogConsole.IsOpen)
            DrawRecords();
    }

    private static void Heading(string text)
    {
        // The text colour is shared by the controls that follow, so it is set back at once.
        Gui.TextColor = GuiTheme.Accent;
        GuiFlow.Label(text);
        Gui.TextColor = GuiTheme.Text;
    }

    private static void BeginTests(string heading)
    {
        GuiFlow.Space(GroupGap);
        Heading(heading);
    }

    private void DrawRecords()
    {
        KQUtils.BeginLayoutBox("CLOUDRIGHT", KQUtils.eLayoutBoxPosition.right_of_screen);
        Heading(m_debugLocalData is null ? "---LOCAL DATA EMPTY---" : "---LOCAL DATA---");
        m_debugLocalData?.DrawDebugGUI();
        GuiFlow.Space(RecordGap);
        Heading(m_debugCloudData is null ? "---CLOUD DATA EMPTY---" : "---CLOUD DATA---");
        m_debugCloudData?.DrawDebugGUI();
        KQUtils.EndLayoutBox();
    }

    private void DrawMode()
    {
        // The order matters: m_gameState counts only while the cloud has no mode. What is left
        // after game and init, such as reset, gets the button that leads back to DrawStart.
        if (Cloud.Mode == eKQCloudMode.synchronizing)
            DrawSynchronizing();
        else if (Cloud.Mode != eKQCloudMode.none)
            DrawGame("You are ingame with KQCloudMode:" + Cloud.Mode);
        else if (m_gameState == eFakeGameState.game)
            DrawGame("GAME STARTED WITH NO CLOUD");
        else if (m_gameState == eFakeGameState.init)
            DrawStart();
        else if (GuiFlow.Button("RESET GAME TO RESYNC WITH CLOUD"))
            m_gameState = eFakeGameState.init;
    }

    private void DrawGame(string heading)
    {
        Heading(heading);
        Offer("GAMEPLAY: Increase game progress", IncreaseLocalProgress);
        Offer("OPTION MENU: Delete all progress", DeleteAllProgress);
        if (!GuiFlow.Button("OPTION MENU: Enable cloud sync"))
            return;
        // The answer is saved before the cloud is reset, so the next start finds a yes and follows
        // it without asking.
        ChooseSync(eUserCloudSaveChoice.yes);
        m_gameState = eFakeGameState.reset;
        Cloud.Reset();
    }

    private void DrawStart()
    {
        // Three stages, chosen by the record alone: create a save, answer the question, follow the
        // answer. Each press changes the record, and a later pass then draws the next stage.
        if (m_debugLocalData is null)
        {
            Offer(CreateLocalLabel, CreateLocal);
        }
        else if (m_debugLocalData.UserSyncedWithCloud == eUserCloudSaveChoice.none)
        {
            Heading("Do you want to sync your data to the cloud?");
            if (GuiFlow.Button("Yes"))
                ChooseSync(eUserCloudSaveChoice.yes);
            if (GuiFlow.Button("No"))
                ChooseSync(eUserCloudSaveChoice.no);
        }
        else
        {
            // Reached by drawing, not by a press, as soon as an answer is stored.
            FollowSyncChoice();
        }
    }

    private void DrawSynchronizing()
    {
        GuiFlow.Label("===KQCloud DEBUG===");
        GuiFlow.Label("KQCLOUD STATE:" + Cloud.State);
        GuiFlow.Label("DEBUG STATE:" + m_debugState);
        // An outcome waiting for the user comes first, then the countdown of a running transfer.
        // The tests appear only when the cloud is idle, so none can be started during a transfer.
        if (m_debugState != eKQCloudDebugState.Normal)
            DrawOutcome();
        else if (Cloud.State != eKQCloudState.idle)
            Heading($"{Cloud.State}... timeout={Cloud.StateTime + Cloud.StateTimeoutTime - Clock.UnscaledNow:0.0}");
        else
            DrawTests();
        DrawBack(BackToHub);
    }

    /// <summary>
    /// Each outcome offers at least one way on. A Choice returns to Normal unless it names another
    /// state, which brings back the countdown or the tests.
    /// </summary>
    private void DrawOutcome()
    {
        switch (m_debugState)
        {
            case eKQCloudDebugState.Conflict:
                Heading("!!!GAME SAVE CONFLICT!!!");
                Choice("USE LOCAL SAVE", OverrideCloudWithLocal);
                Choice("USE CLOUD SAVE", OverrideLocalWithCloud);
                break;
            case eKQCloudDebugState.NoCloudSave:
                DrawNoCloudSave();
                break;
            case eKQCloudDebugState.NoLocalSave:
                DrawNoLocalSave();
                break;
            case eKQCloudDebugState.LocalSaveContainsCloudSave:
                Heading("!!!LOCAL SAVE CONTAINS CLOUD SAVE!!!");
                Choice("Upload local save", OverrideCloudWithLocal);
                break;
            case eKQCloudDebugState.CloudSaveContainsLocalSave:
                Heading("!!!CLOUD SAVE CONTAINS LOCAL SAVE!!!");
                Choice("Override local save with cloud save", OverrideLocalWithCloud);
                break;
            case eKQCloudDebugState.CloudMatchesLocal:
                Heading("!!!CLOUD MATCHES LOCAL!!!");
                Choice("BACK");
                break;
            case eKQCloudDebugState.Error:
                Heading("!!!ERROR IN CLOUD, SEE LOGS!!!");
                Choice("BACK");
                break;
        }
    }

    /// <summary>The view changes first, so that an action which fails at once is left showing its error.</summary>
    private void Choice(string label, Action? action = null, eKQCloudDebugState next = eKQCloudDebugState.Normal)
    {
        if (!GuiFlow.Button(label))
            return;
        m_debugState = next;
        action?.Invoke();
    }

    private void DrawNoCloudSave()
    {
        Heading("!!!NO CLOUD SAVE!!!");
        // With neither save present, the two views lead to each other: this one passes on to
        // NoLocalSave, where a local save can be created, and that one then returns here for the
        // upload.
        if (m_debugLocalData is null)
        {
            Choice("NO LOCAL SAVE: Continue ...", next: eKQCloudDebugState.NoLocalSave);
            return;
        }
        Choice("Upload local save to cloud", OverrideCloudWithLocal);
        Choice("BACK");
    }

    private void DrawNoLocalSave()
    {
        // The actions offered here change the records but not m_debugState, so the view stays and
        // the next pass takes one of the branches below. With a cloud copy at hand that is the
        // last one, otherwise the one leading to NoCloudSave.
        if (m_debugLocalData is null)
        {
            Heading("!!!NO LOCAL SAVE!!!");
            if (m_debugCloudData is not null)
                Offer("Use cloud save", OverrideLocalWithCloud);
            Offer(CreateLocalLabel, CreateLocal);
        }
        else if (m_debugCloudData is null)
        {
            Choice("NO CLOUD SAVE: Continue ...", next: eKQCloudDebugState.NoCloudSave);
        }
        else
        {
            Choice("LOCAL AND CLOUD SAVES CREATED ... BACK");
        }
    }

    private void DrawTests()
    {
        Offer("Delete debug cloud save", DeleteCloudCopy);
        if (GuiFlow.Button("Delete debug local save"))
        {
            // The local record goes before the cloud is asked again, so the answer meets a game
            // without a save. The reset state makes the page offer a restart once the cloud's mode
            // is none.
            DeleteLocal();
            m_gameState = eFakeGameState.reset;
            Cloud.LoadData(m_debugTimeout);
        }
        BeginTests("--PROGRESS TEST--");
        // Tested after the button above, which may have removed the record in this very pass.
        if (m_debugLocalData is not null)
        {
            Offer("Increase local progress", IncreaseLocalProgress);
            Offer("Increase cloud progress (like if playing on other device)", IncreaseCloudProgress);
        }
        BeginTests("--UPLOAD TESTS--");
        if (m_debugLocalData is not null)
            DrawUploadTests();
        BeginTests("--DOWNLOAD TESTS--");
        DrawDownloadTests();
    }

    private void DrawUploadTests()
    {
        // Sets a new plan without an error, so a failure simulated earlier does not carry over.
        Offer("Upload save", OverrideCloudWithLocal);
        foreach (eKQCloudSaveUploadError error in UploadErrors)
        {
            // Keeps the usual delay, so that the error is what ends the upload.
            if (GuiFlow.Button("Simulate upload error:" + error))
                Upload(m_debugInternetDelay, error);
        }
        // No error is set: the delay alone has to make this upload fail.
        if (GuiFlow.Button("Simulate upload timeout"))
            Upload(TooLongDelay);
    }

    /// <summary>
    /// Needs no local record, so these tests are offered even when the upload tests are hidden.
    /// </summary>
    private static void DrawDownloadTests()
    {
        if (GuiFlow.Button("Download save"))
            Download();
        foreach (eKQCloudSaveDownloadError error in DownloadErrors)
        {
            if (GuiFlow.Button("Simulate download error:" + error))
                Download(m_debugInternetDelay, error);
        }
        if (GuiFlow.Button("Simulate download timeout"))
            Download(TooLongDelay);
    }
}
