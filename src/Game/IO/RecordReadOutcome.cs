namespace Vennarok.Skelvane.IO;

/// <summary>What reading a record file found.</summary>
internal enum RecordReadOutcome
{
    Read,
    Damaged,

    /// <summary>The file key is not available, so nothing can be told about the file.</summary>
    NoCipher,
}
