namespace Vennarok.Skelvane.Testing;

/// <summary>A driven test's failure on a warning or error line it did not allow.</summary>
public sealed class DriverLogException(string message) : Exception(message);
