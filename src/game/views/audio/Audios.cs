namespace Zanth;

/// <summary>
/// The clips under "Audios/", by file name. The combo sounds and the swipe notes are counted through by number.
/// </summary>
public enum Audios
{
    anniu = 1,
    bgm_pg = 10, bgm_outside,
    clue = 20,
    combo1 = 30, combo2, combo3, combo4,
    extra_word = 40,
    guoguan = 50,
    hint = 60,
    huaci_1 = 70, huaci_2, huaci_3, huaci_4, huaci_5, huaci_6, huaci_7, huaci_8, huaci_9, huaci_10, huaci_11,
    huaci_zhengque = 90, huaci_tuige,
    huaci_cuowu = 100, dropdown_on_init,
    jiaobiao_01 = 110,
    jiaobiao_02 = 120,
    jinbi = 130,
    shuffle1 = 140, shuffle2,
    tanchuang = 150,
    start_level = 160, jiesuan_taiyang, turntable, show_clue, redundant_click,
    s_crown_light = 166, s_crown_add, s_box_open,
}
