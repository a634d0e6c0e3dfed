namespace Runemarch.Baker;

/// <summary>A fault in the content, worded for whoever drew it.</summary>
internal sealed class BakeException(string message) : Exception(message);
