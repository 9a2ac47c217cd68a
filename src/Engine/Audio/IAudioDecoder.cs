namespace Vennarok.Engine.Audio;

/// <summary>
/// Turns the bytes of a compressed sound file into a clip. The platform provides it (the window host installs
/// its decoder in <see cref="AudioClip.OggDecoder"/>); WAV needs none, the engine reads it itself.
/// </summary>
public interface IAudioDecoder
{
    /// <exception cref="InvalidDataException">The bytes are not a readable file of this format.</exception>
    AudioClip Decode(byte[] bytes, string name);
}
