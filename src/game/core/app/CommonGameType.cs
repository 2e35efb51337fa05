namespace Zanth;

/// <summary>What is being played. <see cref="mini_1"/> has no content of its own.</summary>
public enum CommonGameType { main, daily, mini_1 }
