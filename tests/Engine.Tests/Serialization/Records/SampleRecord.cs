/*
 * Covers the kinds of field a record can hold, with non-zero defaults that reveal whether an
 * absent key left them alone.
 */
using System.Numerics;

namespace Vennarok.Engine.Tests.Serialization.Records;

public sealed class SampleRecord : BaseRecord
{
    public static string Shared = "static fields are not record data";
    public const int Version = 2;

    public string name = "fresh";
    public Shade shade = Shade.Grey;
    public string? note;
    public int count = -1;
    public bool flag;
    public Vector3 position;
    public Quaternion rotation;
    public ChildRecord child = new();
    public List<ChildRecord> children = [];
}
