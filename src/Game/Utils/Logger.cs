using System.Globalization;
using System.Text;
using Vennarok.Engine.Diagnostics;

namespace Vennarok.Skelvane.Utils;

/// <summary>
/// One logger per class, tagged with the class name. A line is "Name: " followed by the arguments joined
/// with single spaces (no prefix for an untagged logger); <see cref="Log"/> and <see cref="Warn"/> write only
/// when the logger is enabled, <see cref="Error"/> always. Lines go to the engine log.
/// </summary>
public sealed class Logger
{
    private static Logger? defaultLogger;

    private readonly string name;
    private readonly bool enabled;

    public Logger(string name)
        : this(name, LogEnabled())
    {
    }

    public Logger(string name, bool enabled)
    {
        this.name = name ?? "";
        this.enabled = enabled;
    }

    /// <summary>The untagged logger, following the global log switch.</summary>
    public static Logger Default => defaultLogger ??= new Logger("", LogEnabled());

    public string Name => name;

    public bool Enabled => enabled;

    public static Logger Create<T>(bool enabled) => new(typeof(T).Name, enabled);

    public static Logger Create(Type type, bool enabled) => new(type.Name, enabled);

    /// <summary>
    /// The global switch for loggers that do not choose for themselves: off, so only the classes that ask
    /// for logging are heard. The engine log itself stays on for errors and engine diagnostics.
    /// </summary>
    public static bool LogEnabled() => false;

    public void Log(params object?[] args)
    {
        if (enabled)
        {
            EngineLog.Write(LogLevel.Info, BuildLine(args));
        }
    }

    public void Warn(params object?[] args)
    {
        if (enabled)
        {
            EngineLog.Write(LogLevel.Warning, BuildLine(args));
        }
    }

    public void Error(params object?[] args) => EngineLog.Write(LogLevel.Error, BuildLine(args));

    /// <summary>The message line exactly as it is written to the log.</summary>
    public string BuildLine(params object?[] args)
    {
        // Log(null) hands over a null array rather than one null argument.
        args ??= [null];
        var line = new StringBuilder();
        if (name.Length > 0)
        {
            line.Append(name).Append(": ");
        }

        for (var i = 0; i < args.Length; i++)
        {
            if (i > 0)
            {
                line.Append(' ');
            }

            line.Append(ToText(args[i]));
        }

        return line.ToString();
    }

    private static string ToText(object? arg) => arg switch
    {
        null => "null",
        string text => text,
        Enum value => value.ToString(),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => arg.ToString() ?? "null",
    };
}
