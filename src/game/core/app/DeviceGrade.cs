namespace Zanth;

/// <summary>The two lower values are also the most memory, in MB, that a device of that grade has.</summary>
public enum DeviceGrade { eBad = 600, eMedium = 1600, eExcellent = 1601 }
