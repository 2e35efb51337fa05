/*
 * Gives the feature switches typed names, one enum for the features and one for the properties
 * inside them. A pair of members picks out one value, as festival with cur_type does in
 * NetworkingParamDataMgr, and FeatureDocument keys its cache by such pairs. Renaming a member
 * breaks its match with the JSON key.
 */
namespace Zanth;

/// <summary>The features of "ab_config_pure". The names are its JSON keys.</summary>
public enum FeatureName
{
    /// <summary>
    /// The numbers follow the order, from none = 0, so a member inserted in the middle shifts those
    /// after it.
    /// </summary>
    none, rvads_spin_again_daily_reward, rvads_in_game, rvads_in_levelsummary_pack_end, rvads_in_levelsummary_normal,
    rvads_on_exit_shop, interstitial_ads, banner_ads, clue, shuffle, hint, super_hint, common, extra_word, tutor,
    daily_reward, rate_us, discount_card, recommend_pack, daily_puzzle, bridge_magnet, festival, in_review, gdpr,
    balloon_reward, notification, dictionary, how_to_play, rate_in_game, feedback, multi_hard_level,
}

/// <summary>The properties of a feature. The names are the JSON keys.</summary>
public enum FeatureProName
{
    /// <summary>
    /// shuffle, clue and super_hint are features too; here they are keys inside a feature.
    /// </summary>
    none, _comment, is_enable, after_level, coin, cd_in_second, cd_in_second_first, cd_in_level, cost, by_rvads,
    auto_shuffle_on_stuck, auto_shuffle_on_stuck_if_superhint, count_per_day, per_subscript, init_coin, first_fb_connect,
    feedback_reward, background_time_for_restart, last_autotip_level, first_count, first_coin, count, shuffle, clue,
    super_hint, old_reward, express_form, first_id, last_id, magnet_repeat_reward, flower_to_gold, cost_for_old_day,
    magnet_cost_array, month_reward_cost_array, month_reward_normal_array, month_final_reward_array, cur_type, support_array,
    focus_pop, pass_level_pop, restart_pop, shared_cd_with_rv, pop_cd_array, block_level_array, privacy_url, privacy_ui,
    clue_with_bug, notify_hour, notify_min, show_level_array, question_count, level_count_array, default_hard_level,
    prefer_hard_level,
}
