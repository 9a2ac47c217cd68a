/*
 * SettingsManager's Quality setter dispatches this after saving, so handlers may read either this
 * value or the settings.
 */
using Vennarok.Skelvane.Events;

namespace Vennarok.Skelvane.Settings.Quality;

/// <summary>The graphics quality tier changed.</summary>
public sealed class QualityChanged : Event
{
    public readonly Quality quality;

    public QualityChanged(Quality quality)
    {
        this.quality = quality;
    }
}
