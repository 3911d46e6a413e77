namespace Velmoria.Engine;

/// <summary>Writes each file inside the call, and says so inside the call too.</summary>
public sealed class ImmediateFileWriter : IFileWriter
{
    public void Write(string path, byte[] bytes, Action<Exception?> written)
    {
        Exception? failure = null;
        try
        {
            SafeFile.WriteAllBytes(path, bytes);
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        written(failure);
    }

    public void Drain()
    {
    }

    public void BeginFrame()
    {
    }
}
