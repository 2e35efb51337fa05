/*
 * Tells the level-end hooks whether a level was passed, restarted or left.
 */
namespace Zanth;

public enum EndLevelType { Pass, Restart, QuitFromLevel }
