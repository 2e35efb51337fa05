namespace Zanth;

/// <summary>
/// The particle templates, by name. The seven praises and the three weathers are picked by number, so their order matters.
/// </summary>
public enum ParticleType
{
    fx_jinbi_trail, fx_jinbi_hit, fx_start, fx_lock, fx_jinbi_glow,
    fx_Nice, fx_Great, fx_Excellent, fx_Wonderful, fx_Perfect, fx_Impressive, fx_Amazing,
    fx_yangguang, fx_yu, fx_xue, fx_niao,
    fx_shuffle, fx_hint, fx_clue, fx_shuffle_shop, fx_hint_shop, fx_clue_shop, fx_super_hint, fx_super_hint_shop,
    fx_jingling_tishi, fx_tishi_glow_02, fx_shouji_glow, fx_CalendarRewardItem,
}
