namespace Velmoria.Engine;

/// <summary>
/// Where the host writes whole files: in the call, or on a thread of its own so that no frame waits for the disk. Files are
/// written one after another in the order they were handed over, each as <see cref="SafeFile"/> writes it.
/// </summary>
public interface IFileWriter
{
    /// <summary>Takes the bytes over; the caller must not change them afterwards.</summary>
    /// <param name="written">Told on the main thread once the file is on the disk, with the failure if it is not.</param>
    void Write(string path, byte[] bytes, Action<Exception?> written);

    /// <summary>Waits until every file handed over so far is written, so that what is on the disk can be read or deleted.</summary>
    void Drain();

    /// <summary>Called at the start of each frame, before the main thread runs what was posted to it.</summary>
    void BeginFrame();
}
