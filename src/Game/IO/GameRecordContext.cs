using System.Text.Json.Serialization;
using Vennarok.Skelvane.State;

namespace Vennarok.Skelvane.IO;

/// <summary>
/// Compiled JSON contracts of the file records, so the first save of a run does not pay for
/// reflection. The engine's record rules still shape them.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(State.State))]
[JsonSerializable(typeof(WorldState))]
[JsonSerializable(typeof(Profile.Profile))]
[JsonSerializable(typeof(Settings.Settings))]
[JsonSerializable(typeof(SavePicture))]
internal sealed partial class GameRecordContext : JsonSerializerContext
{
}
