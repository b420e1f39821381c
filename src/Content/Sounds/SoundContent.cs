namespace Korvane.Content.Sounds;

/// <summary>The sounds that belong to no single sport: the interface's, the park's, and those all sports share.</summary>
public static class SoundContent
{
    public static void Register()
    {
        InterfaceSounds.Register();
        ParkSounds.Register();
        MinigameSounds.Register();
    }
}
