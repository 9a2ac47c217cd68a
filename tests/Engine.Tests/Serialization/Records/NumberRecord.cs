/*
 * Offers one field per numeric type, plus text and a flag, for tests that address them by name.
 */
namespace Vennarok.Engine.Tests.Serialization.Records;

public sealed class NumberRecord
{
    public sbyte int8;
    public byte uint8;
    public short int16;
    public ushort uint16;
    public int int32;
    public uint uint32;
    public long int64;
    public ulong uint64;
    public float single;
    public double real;
    public decimal money;
    public int? maybe;
    public string text = "";
    public bool flag;
}
