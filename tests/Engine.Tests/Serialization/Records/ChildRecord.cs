/*
 * Serves as the small nested record in other records.
 */
namespace Vennarok.Engine.Tests.Serialization.Records;

public sealed class ChildRecord
{
    public string type = "";
    public bool used;
}
