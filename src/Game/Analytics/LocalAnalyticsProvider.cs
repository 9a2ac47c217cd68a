using System.Text;
using System.Text.Json;
using Vennarok.Engine.Storage;
using Vennarok.Skelvane.Utils;

namespace Vennarok.Skelvane.Analytics;

/// <summary>
/// Keeps play events on this machine only: one JSON object per line in "statistics.jsonl" in the data
/// folder, started afresh (the previous kept as ".1") when it grows past a size. It writes only while the
/// player has chosen to share anonymous statistics; nothing is ever sent anywhere. A property is kept as
/// an event named after it with the value as "item_value".
/// </summary>
public sealed class LocalAnalyticsProvider : IAnalyticsProvider
{
    public const string FileName = "statistics.jsonl";
    public const string ParameterItemValue = "item_value";
    public const long RotateSize = 1024 * 1024;

    private readonly Func<bool> shareAllowed;
    private readonly Func<DateTimeOffset> clock;
    private readonly Logger logger = Logger.Create<LocalAnalyticsProvider>(true);
    private bool writeFailed;

    public LocalAnalyticsProvider(Func<bool> shareAllowed, Func<DateTimeOffset>? clock = null)
    {
        this.shareAllowed = shareAllowed;
        this.clock = clock ?? (() => DateTimeOffset.UtcNow);
    }

    public static string FilePath => AppDataFolder.Combine(FileName);

    public void LogEvent(string name, Parameter[] parameters) => Append(name, parameters);

    public void LogProperty(string name, object value) => Append(name, [new Parameter(ParameterItemValue, value.ToString())]);

    private void Append(string name, Parameter[] parameters)
    {
        if (!shareAllowed())
        {
            return;
        }

        var line = Encode(name, parameters);
        try
        {
            var path = FilePath;
            if (new FileInfo(path) is { Exists: true } info && info.Length + line.Length > RotateSize)
            {
                File.Move(path, path + ".1", overwrite: true);
            }

            using var stream = NoFollowFile.OpenAppend(path);
            stream.Write(line);
            writeFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailed)
            {
                writeFailed = true;
                logger.Warn("Statistics cannot be kept:", e.Message);
            }
        }
    }

    private byte[] Encode(string name, Parameter[] parameters)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", clock().ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture));
            writer.WriteString("event", name);
            if (parameters.Length > 0)
            {
                writer.WriteStartObject("parameters");
                foreach (var parameter in parameters)
                {
                    writer.WriteString(parameter.name, Convert.ToString(parameter.value, System.Globalization.CultureInfo.InvariantCulture));
                }

                writer.WriteEndObject();
            }

            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
