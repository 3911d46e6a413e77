/*
 * Takes the age that UserAgeSlider reports and, on a click, writes it to the shared consent record
 * and picks the next step. The button stays grey until an age above 0 arrives. Confirming closes
 * the age screen, then either opens ToSCompliancePanel or fills in the answers for a child, and
 * saves in both cases.
 */
namespace Velmoria.Services;

/// <summary>Stores the chosen age. Adults go on to the terms of service; children are opted out of everything.</summary>
public sealed class ConfirmUserAgeButton : Component, IClickHandler
{
    /// <summary>
    /// The last age that counts as a child: at 16 the consents are refused, at 17 the terms open.
    /// </summary>
    public const int MaxChildAge = 16;

    [Authored] private GdprConsentSaveSystem _gdprConsentSaveSystem = null!;
    [Authored] private SectionScreen _uiScreenPanel = null!;
    [Authored] private UserAgeSlider _userAgeSlider = null!;
    [Authored] private ToSCompliancePanel _compliancePanel = null!;
    [Authored] private Image _buttonImg = null!;
    [Authored] private Label _buttonText = null!;
    [Authored] private Color _normalColor = Color.White;
    [Authored] private Color _nonInteractableColor = new(0.4f, 0.4f, 0.4f);

    private int _currentUserAge;

    public void OnClick(PointerEvent pointer) => ConfirmAge();

    public void ConfirmAge()
    {
        // A key or a gamepad can still submit the greyed button.
        if (_currentUserAge <= 0)
            return;

        ScreenFlowSystem.Instance.TryCloseSectionScreen(_uiScreenPanel);
        var consent = _gdprConsentSaveSystem.ConsentSave;
        // Must be set before the check below, which reads the age from the record.
        consent.UserAge = _currentUserAge;
        if (consent.IsOldEnoughToConsent())
        {
            _compliancePanel.Open();
        }
        else
        {
            // A child never sees the terms panel, so without this WaitForTermsOfService would
            // never end.
            consent.HasAcceptedTermsOfService = true;
            consent.HasAcceptedPersonalizedAds = false;
            consent.HasAcceptedAnalyticsDataCollection = false;
        }

        _gdprConsentSaveSystem.Save();
    }

    protected override void OnStarted()
    {
        // Starts greyed with no age, whatever the slider shows, until it reports a change.
        ChangeAge(0);
        _userAgeSlider.OnUserAgeChange += ChangeAge;
    }

    protected override void OnDestroyed() => _userAgeSlider.OnUserAgeChange -= ChangeAge;

    private void ChangeAge(int age)
    {
        _currentUserAge = age;
        _buttonImg.BlocksPointer = age > 0;
        _buttonImg.Color = _buttonText.Color = age > 0 ? _normalColor : _nonInteractableColor;
    }
}
