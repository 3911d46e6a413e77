namespace Velmoria.Services;

/// <summary>Starts the backend, once for the life of the process.</summary>
public sealed class GameServicesInitializer : Component
{
    protected override async void OnCreated()
    {
        if (App.Online.Backend.State != BackendState.Uninitialized)
            return;

        try
        {
            await App.Online.Backend.Initialize();
        }
        catch (OnlineException failure)
        {
            Log.Warning(failure.Message);
        }
    }
}
