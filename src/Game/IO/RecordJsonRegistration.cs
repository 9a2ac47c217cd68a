using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Vennarok.Engine.Serialization;

namespace Vennarok.Skelvane.IO;

/// <summary>Hands the compiled record contracts to the engine's serialiser as soon as the game is loaded.</summary>
internal static class RecordJsonRegistration
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game must register its contracts before any record is read or written.")]
    internal static void Register() => RecordJson.AddResolver(GameRecordContext.Default);
}
