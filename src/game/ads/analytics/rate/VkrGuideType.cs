/*
 * Holds the step, button and state names that VKRController turns into text for its reports, so
 * renaming a member changes the reported values while changing a number does not.
 */
namespace Moxlen.UIPackage;

// These travel as their names.
public enum VkrGuideType
{
    none = 0,
    hint = 10,
    wand = 20,
    hide = 30,
    noad = 40,
    coinword = 50,
    daily = 60,
    halfprice = 70,
    halfend = 80,
    rv = 90,
    flash = 100,
    rateShow = 110,
    rateBtnShow = 120,
    rateFirstClose = 130,
    rateClickSure = 140,
    rateFeedbackShow = 150,
    rateFeedbackClose = 160,
    rateFeedbackClick = 170,
    rateStoreShow = 180,
    rateStoreClose = 190,
    rateStoreClick = 200,
}

public enum ClickViewBtnType { rate, closerate, feedback, closefeedback }

public enum ViewRateState { close, rate }
