using System.Collections;
using Vennarok.Engine.Input;
using Vennarok.Engine.Rendering;
using Vennarok.Engine.Routines;
using Vennarok.Engine.Scenes;
using Vennarok.Engine.Timing;
using Vennarok.Engine.UI;
using Vennarok.Skelvane.Audio;
using Vennarok.Skelvane.Events;
using Vennarok.Skelvane.Events.Subscriptions;
using Vennarok.Skelvane.Managers;
using Vennarok.Skelvane.Player;
using Vennarok.Skelvane.Profile;
using Vennarok.Skelvane.Settings;
using Vennarok.Skelvane.Vibration;
using Vennarok.Skelvane.Vibration.Events;

namespace Vennarok.Skelvane.UI;

/// <summary>
/// The health read-out with its heal button: the number blinks red at low health, the button and the
/// kit count are tinted by whether a heal is possible, and the adrenalin perk slowly gives health back.
/// </summary>
public sealed class HealthPanel : Component
{
    /// <summary>The read-out's term: "{0}%".</summary>
    public const string HealthTerm = "Hud/Health";

    public float adrenalinHealth = 1f;
    public float adrenalinPeriod = 5f;
    public Image? healthIcon;
    public Label? healthText;
    public Button? aidKitButton;
    public Image? aidKitButtonImage;
    public Label? aidKitCount;
    public Color aidKitEnabledColor = Color.White;
    public Color aidKitDisabledColor = new(0.4f, 0.4f, 0.4f, 1f);
    public float healthLowLevel = 30f;
    public float aidKitHealth = 30f;
    public Color healthLowColor = new(0.75f, 0f, 0f, 1f);
    public SoundInfo[] useSounds = [];
    public Color healthFullColor = Color.White;

    /// <summary>The read-out's colour above low health: pale, so the number reads on any background.</summary>
    public Color healthTextColor = Color.White;

    /// <summary>The aid-kit count's colours, on its own dark badge: pale, greyer while no kit can be used.</summary>
    public Color aidKitCountColor = Color.White;
    public Color aidKitCountDisabledColor = new(0.72f, 0.72f, 0.72f, 1f);

    private readonly Random random = new(7);
    private Subscription? clickSubscription;
    private Routine? adrenalin;
    private int shownHealth = int.MinValue;
    private int shownCount = int.MinValue;

    protected override void Awake()
    {
        if (healthIcon is not null)
        {
            healthFullColor = healthIcon.Color;
        }
    }

    protected override void OnEnable()
    {
        if (aidKitButton is not null)
        {
            clickSubscription = UiListenerSubscription.OnClick(aidKitButton, OnHealPressed);
        }

        if (ProfileManager.Default.GetPerks().Contains(Perk.Adrenalin))
        {
            StopRoutine(adrenalin);
            adrenalin = StartRoutine(StartAdrenalin());
        }
    }

    protected override void OnDisable()
    {
        clickSubscription?.Unsubscribe();
        clickSubscription = null;
        StopRoutine(adrenalin);
        adrenalin = null;
    }

    protected override void Update()
    {
        var player = LivePlayer();
        if (player is null)
        {
            return;
        }

        var color = ComputeHealthColor();
        if (healthIcon is not null)
        {
            healthIcon.Color = color;
        }

        if (healthText is not null)
        {
            healthText.Color = ComputeHealthTextColor();
            // Rounded half to even, like the read-out has always been; text rebuilt only on a change.
            var rounded = (int)MathF.Round(player.Health, MidpointRounding.ToEven);
            if (rounded != shownHealth)
            {
                shownHealth = rounded;
                healthText.SetTerm(HealthTerm, rounded);
            }
        }

        UpdateAidKitButton();
        if (VirtualInput.GetButtonDown(InputNames.AddHealth))
        {
            OnHealPressed();
        }
    }

    // The heal key and the button both end here; the button takes touches only while a heal is possible.
    private void OnHealPressed()
    {
        if (UpdateAidKitButton())
        {
            AddHealth();
            EventBus.Dispatch(new HapticVibration(HapticType.Warning, 0));
        }
    }

    public void AddHealth()
    {
        if (LivePlayer() is not { } player || GameManager.Instance.aidKitManager is not { } kits)
        {
            return;
        }

        kits.UseAidKit();
        if (useSounds.Length > 0)
        {
            GameManager.Instance.audioManager?.Play(useSounds[random.Next(useSounds.Length)], SceneObject, false);
        }

        player.Health = MathF.Min(player.Health + aidKitHealth, player.MaxHealth);
    }

    /// <summary>The heart's colour: blinking between white and red at low health.</summary>
    public Color ComputeHealthColor() => HealthColor(healthFullColor);

    /// <summary>The read-out's colour: blinking like the heart at low health, pale otherwise.</summary>
    public Color ComputeHealthTextColor() => HealthColor(healthTextColor);

    public Color ComputeAidKitColor(bool enabled) =>
        (enabled ? aidKitEnabledColor : aidKitDisabledColor) with { A = ControlsOpacity };

    public Color ComputeAidKitCountColor(bool enabled) =>
        (enabled ? aidKitCountColor : aidKitCountDisabledColor) with { A = ControlsOpacity };

    // The controls' transparency setting fades the HUD where it has on-screen controls; without a touch
    // screen the setting is not offered, and the read-outs stay whole.
    private static float ControlsOpacity => SettingsManager.HasTouchScreen ? SettingsManager.Default.UITransparency : 1f;

    private Color HealthColor(Color full)
    {
        var opacity = SettingsManager.HasTouchScreen ? MathF.Max(SettingsManager.Default.UITransparency, 0.2f) : 1f;
        var player = LivePlayer();
        if (player is not null && player.Health <= healthLowLevel)
        {
            var f = (float)(0.5 * Math.Cos(6.0 * Time.GameTime) + 0.5);
            return Color.Lerp(Color.White, healthLowColor, f) with { A = opacity };
        }

        return full with { A = opacity };
    }

    /// <summary>Tints the button and count and lets the button take touches only while a heal is possible.</summary>
    public bool UpdateAidKitButton()
    {
        var player = LivePlayer();
        var kits = GameManager.Instance.aidKitManager;
        // A dead player is past healing, even in the moments before the death screen covers him.
        var usable = player is not null && !player.IsDead && kits is not null && player.Health < player.MaxHealth && kits.CanUseAidKit();
        var color = ComputeAidKitColor(usable);
        if (aidKitButton is not null)
        {
            aidKitButton.Interactable = usable;
        }

        if (aidKitButtonImage is not null)
        {
            aidKitButtonImage.Color = color;
        }

        if (aidKitCount is not null)
        {
            aidKitCount.Color = ComputeAidKitCountColor(usable);
            var count = kits?.AidKitCount ?? 0;
            if (count != shownCount)
            {
                shownCount = count;
                aidKitCount.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        return usable;
    }

    public static float Sinus(float rate, float amp, float offset) => (float)Math.Cos((Time.GameTime + offset) * rate) * amp;

    public IEnumerator StartAdrenalin()
    {
        // One wait for the whole run: the beat goes on all game long and should leave no garbage behind.
        var beat = new WaitForSeconds(adrenalinPeriod);
        while (true)
        {
            yield return beat;
            if (LivePlayer() is { } player && !player.IsDead && player.Health < player.MaxHealth)
            {
                player.Health += adrenalinHealth;
            }
        }
    }

    private static PlayerInfo? LivePlayer()
    {
        if (!GameManager.HasInstance || GameManager.Instance.playerManager is not { } players || !players.IsExistsPlayer())
        {
            return null;
        }

        return players.Player;
    }
}
