using Vennarok.Engine.Timing;

namespace Vennarok.Skelvane.Enemies.States;

/// <summary>Idle and hunting sounds come now and then: once the drawn period has passed, one plays and a new period is drawn.</summary>
internal static class SoundTimer
{
    public static void Tick(Enemy enemy, EnemySoundType type, ref double lastPlay, ref float period)
    {
        var now = Time.GameTime;
        if (now - lastPlay <= period)
        {
            return;
        }

        enemy.PlaySound(type);
        lastPlay = now;
        period = enemy.DrawSoundPeriod(type);
    }
}
