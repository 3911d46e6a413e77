/*
 * Writes analytics events to a local file and deletes that file on request. Both operations go
 * through the switchboard and give the caller nothing to await, so it cannot tell when, or
 * whether, the file changed.
 */
using System.Text.Json;

namespace Velmoria.Offline;

/// <summary>Appends each event to a local file, as one line of JSON.</summary>
internal sealed class FileAnalytics(Switchboard switchboard, ServiceFiles files) : IAnalyticsService
{
    public ConsentState Consent { get; set; }

    private string FilePath => files.PathOf("analytics.jsonl");

    public async void Record(AnalyticsEvent analyticsEvent)
    {
        // Consent is tested first, so an event without it is not even counted by the switchboard.
        if (Consent.Analytics != ConsentIntent.Granted || !await switchboard.Connect(Request.RecordEvent))
            return;

        var line =
            JsonSerializer.Serialize(new { time = Time.UtcNow, name = analyticsEvent.Name, details = analyticsEvent.Parameters });
        ServiceFiles.Try(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.AppendAllLines(FilePath, [line]);
        });
    }

    public async void RequestDataDeletion()
    {
        if (await switchboard.Connect(Request.DeleteData) && File.Exists(FilePath))
            ServiceFiles.Try(() => File.Delete(FilePath));
    }
}
