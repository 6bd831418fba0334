namespace Clinkworks;

/// <summary>Which tables a save rewrites. Each event kind is its normal kind plus <see cref="EventAll"/>.</summary>
public enum SaveDataType
{
    All = 0,
    UserData = 1,
    ItemData = 2,
    RoomData = 3,
    QuestData = 4,
    ManagerData = 5,
    PackageData = 6,
    ExChangeData = 7,
    RandomCardData = 8,
    OptionData = 9,
    BookData = 10,
    AbilityData = 11,
    CollectionData = 12,
    EventAll = 13,
    EventUserData = 14,
    EventItemData = 15,
    EventRoomData = 16,
    EventQuestData = 17,
    EventManagerData = 18,
    EventPackageData = 19,
    EventExchangeData = 20,
    EventRandomCardData = 21,
    EventRouletteData = 22,
}
