namespace Vennarok.Skelvane.Vibration;

/// <summary>
/// What can vibrate: a phone's motor, a gamepad's rumble, or nothing but a log. The vibration manager
/// plays patterns on it and cuts every vibration off shortly after the last request.
/// </summary>
public interface IHapticDevice
{
    void Play(HapticType pattern);

    void StopAll();
}
