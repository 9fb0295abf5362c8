namespace Bellhop.Game.UI.Localization;

/// <summary>
/// Every text that the player reads. The publisher's tables are asked by member name and balance rows hold the number, so
/// neither ever changes. 33, 49 and 59 to 76 are never given out. "{n}" in a text stands for the next parameter.
/// </summary>
public enum LocalizationKeys
{
    None = 0,

    /// <summary>Takes the level number.</summary>
    ui_level = 1,
    upgrade_room = 2,
    upgrade_cleaner = 3,
    upgrade_toilet = 4,
    upgrade_workers = 5,
    upgrade_receptionist = 6,
    transport_popup_header = 7,
    transport_popup_body = 8,
    soft_popup_case_header = 9,
    upgrade_zone = 10,
    vip_popup_header = 11,
    vip_popup_body = 12,
    soft_popup_bag_header = 13,
    soft_popup_stash_header = 14,
    upgrade_loader = 15,
    room_upgrade_popup_header = 16,
    button_get = 17,
    button_free = 18,
    level_up_popup_header = 19,
    level_up_popup_available = 20,
    level_up_popup_vehicle = 21,
    level_up_popup_zone = 22,
    level_up_popup_design = 23,
    level_up_popup_reward = 24,
    button_no_thanks = 25,

    /// <summary>Takes the hotel level to reach.</summary>
    zone_lock_req = 26,
    upgrade_parking = 27,
    upgrade_valet = 28,
    level_up_popup_hotel = 29,
    choose_hotel_popup_header = 30,
    choose_hotel_popup_hotel_1 = 31,
    choose_hotel_popup_hotel_2 = 32,
    choose_hotel_popup_hotel_3 = 34,
    button_go = 35,
    button_collect = 36,
    upgrade_vending = 37,
    upgrade_restaurant = 38,
    upgrade_pool = 39,
    upgrade_waiter = 40,
    worker_boost_popup_header = 41,
    soft_boost_popup_body = 42,
    worker_boost_popup_body = 43,
    soft_boost_popup_header = 44,
    settings_popup_sound = 45,
    settings_popup_music = 46,
    settings_popup_hapric = 47,
    settings_popup_gdpr = 48,
    settings_popup_privacy = 50,
    settings_popup_header = 51,
    upgrade_bar = 52,
    upgrade_bartender = 53,
    upgrade_fireplace = 54,

    /// <summary>Takes the minutes that a booster or ride lasts.</summary>
    soft_boost_popup_time = 55,
    choose_hotel_popup_here = 56,
    upgrade_sunbed = 57,
    ui_level_max = 58,
    ui_loading = 77,
    ui_drag_to_move = 78,
    staff_popup_cleaners_header = 79,
    staff_popup_receptionists_header = 80,
    staff_popup_hire = 81,
    staff_popup_upgrade = 82,

    /// <summary>Takes the cleaner's number.</summary>
    staff_popup_cleaner = 83,

    /// <summary>Takes the receptionist's number.</summary>
    staff_popup_receptionist = 84,
    staff_popup_faster = 85,
    staff_popup_collect_money = 86,
    staff_popup_hired = 87,
    staff_popup_all_upgraded = 88,
    shop_popup_hotel_header = 89,
    shop_popup_room_header = 90,
    button_use = 91,
    button_using = 92,
    choose_hotel_popup_locked = 93,
}
