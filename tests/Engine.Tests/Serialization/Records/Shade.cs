/*
 * Lists the test shades; Dark, being zero, is the fallback.
 */
namespace Vennarok.Engine.Tests.Serialization.Records;

public enum Shade
{
    Dark,
    Grey,
    Light,
}
