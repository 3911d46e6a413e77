namespace Velmoria.Services;

/// <summary>Leads to the choices behind the terms of service, and unticks both the first time.</summary>
public sealed class GdprSettingsButton : Component, IClickHandler
{
    [Authored] private GdprOptToggle _personalizedAdsToggle = null!;
    [Authored] private GdprOptToggle _analyticsDataToggle = null!;

    private bool _hasAlreadyOptOut;

    public void OnClick(PointerEvent pointer)
    {
        if (_hasAlreadyOptOut)
            return;

        _hasAlreadyOptOut = true;
        _personalizedAdsToggle.OptOut();
        _analyticsDataToggle.OptOut();
    }
}
