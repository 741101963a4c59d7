/*
 * LogMessageReceived gathers errors and restarts a short wait with each one; PostToServer sends
 * the batch once the wait runs out undisturbed.
 */
namespace Daro.Game.Persistence;

// Errors logged while signed in go to the server in batches.
public sealed partial class AccountManager
{
    /// <summary>
    /// Errors at 0, 0.5 and 1.2 seconds go out together at about 2.2.
    /// </summary>
    private const float QuietSecondsBeforeUpload = 1;

    // An error that repeats in every frame never lets the upload start; this keeps its records from piling up.
    private const int MostRecordsInBatch = 50;

    private readonly List<string> logs = [];
    private Routine? pendingLogUpload;

    private void LogMessageReceived(LogEntry entry)
    {
        if (!entry.IsError || Account is null)
            return;

        var record = GameJson.Write(
            new
            {
                condition = entry.Message,
                stackTrace = entry.StackTrace,
                type = entry.Kind,
                scene = App.Scenes.Active.Name,
            }
        );
        // A repeated record, or one beyond the limit, is not added but still restarts the wait
        // below.
        if (logs.Count < MostRecordsInBatch && !logs.Contains(record))
            logs.Add(record);
        pendingLogUpload?.Stop();
        pendingLogUpload = StartRoutine(PostToServer());
    }

    private IEnumerator<Wait> PostToServer()
    {
        yield return Wait.Seconds(QuietSecondsBeforeUpload);

        var device = HostServices.Current.Device.Info;
        var report = new
        {
            device_info = GameJson.Write(
                new
                {
                    deviceModel = device.Model,
                    graphicsDeviceName = device.GraphicsDevice,
                    operatingSystem = device.OperatingSystem,
                    graphicsDeviceType = device.GraphicsInterface,
                }
            ),
            details = GameJson.Write(logs),
        };
        // The report already holds the records as text, so clearing the list does not empty it.
        // Signing out during the wait drops the batch unsent.
        logs.Clear();
        if (Account is not null)
            new Request(this).PostJson("account/log-error", report, _ => { });
    }
}
