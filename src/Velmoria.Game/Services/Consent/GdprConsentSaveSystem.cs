namespace Velmoria.Services;

/// <summary>Holds and saves the consent record.</summary>
public sealed class GdprConsentSaveSystem : Component
{
    private const string FileName = "Consent";

    private GdprConsentSave? _consentSave;

    public GdprConsentSave ConsentSave => _consentSave ??= JsonSaveSystem.Load<GdprConsentSave>(FileName);

    public void Save() => JsonSaveSystem.Save(FileName, ConsentSave);

    public bool HasSave() => JsonSaveSystem.HasFile(FileName);

    /// <summary>The gate in front of the sign-in, analytics and ads.</summary>
    public IEnumerator WaitForTermsOfService()
    {
        while (!ConsentSave.HasAcceptedTermsOfService)
            yield return null;
    }
}
