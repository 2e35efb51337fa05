/*
 * Exposes the tutorial and tip flags of the daily record as properties that read and write
 * straight through to its fields, keeping no copy, so a record replaced by LoadRecordData shows at
 * once. Set a flag through these setters, because writing the field through DailyPuzzleDataRecord
 * would bypass Change. A flag reads false in a new record.
 */
namespace Zanth;

// What the player has been taught and shown of the daily puzzle. Every setter marks the record for the next autosave.
public sealed partial class DailyPuzzleMgr
{
    public bool IsTeachDailyMagnetHistory
    {
        get => record.isTeachDailyMagnetHistory;
        set => Change(ref record.isTeachDailyMagnetHistory, value);
    }

    public bool IsTeachDailySummary { get => record.isTeachDailySummary; set => Change(ref record.isTeachDailySummary, value); }

    public bool IsTeachDailyPuzzleCalendar
    {
        get => record.isTeachDailyPuzzleCalendar;
        set => Change(ref record.isTeachDailyPuzzleCalendar, value);
    }

    public bool IsTeachDailyPuzzleGame
    {
        get => record.isTeachDailyPuzzleGame;
        set => Change(ref record.isTeachDailyPuzzleGame, value);
    }

    public bool IsTeachEnterOldDayWithCost
    {
        get => record.isTeachEnterOldDayWithCost;
        set => Change(ref record.isTeachEnterOldDayWithCost, value);
    }

    public bool IsShowUpgradeTip_ExchangeDailyStar
    {
        get => record.isShowUpgradeTip_ExchangeDailyStar;
        set => Change(ref record.isShowUpgradeTip_ExchangeDailyStar, value);
    }
}
