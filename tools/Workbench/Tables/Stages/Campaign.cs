namespace Clinkworks.Workbench;

/// <summary>Every stage of the game. This is the place to tune how long each one takes.</summary>
public static class Campaign
{
    public const int FirstEventStage = 101;

    public const int Gate = 31101, Depot = 33401;
    public const int Mugshot = 32201, Barber = 32202, Canteen = 32203, Clinic = 32204, Library = 32205, Studio = 32206;
    public const int Search = 32301, Shower = 32302, Laundry = 32303, Gym = 32304, Workshop = 32305, Garden = 32306;

    private const int Gangway = 31191, Deck = 32391, Galley = 32291, Rigging = 32392, Hoard = 32292, Jetty = 33491;
    private const int Airlock = 31192, Decon = 32393, Hydro = 32293, ZeroG = 32394, Observatory = 32294, Launchpad = 33492;

    /// <summary>Stage 1 has no earlier clear to set its prices, so its price stays 1.</summary>
    public static readonly IReadOnlyList<StagePlan> Stages =
    [
        new(1, 10, 1.0, Gate, Search, Depot),
        new(2, 15, 1.6, Gate, Search, Mugshot, Depot),
        new(3, 20, 1.6, Gate, Search, Gym, Mugshot, Depot),
        new(4, 25, 2.3, Gate, Mugshot, Shower, Barber, Depot),
        new(5, 25, 3.0, Gate, Search, Barber, Gym, Canteen, Depot),
        new(6, 30, 14, Gate, Mugshot, Shower, Canteen, Laundry, Depot),
        new(7, 30, 16, Gate, Search, Barber, Laundry, Gym, Clinic, Depot),
        new(8, 35, 30, Gate, Mugshot, Shower, Clinic, Gym, Library, Depot),
        new(9, 35, 27, Gate, Search, Barber, Laundry, Canteen, Library, Workshop, Depot),
        new(10, 40, 32, Gate, Mugshot, Shower, Clinic, Workshop, Canteen, Garden, Depot),

        new(11, 40, 35, Gate, Search, Mugshot, Shower, Canteen, Gym, Studio, Depot),
        new(12, 45, 44, Gate, Mugshot, Laundry, Clinic, Garden, Library, Workshop, Depot),
        new(13, 50, 33, Gate, Search, Barber, Gym, Canteen, Garden, Studio, Depot),
        new(14, 45, 33, Gate, Search, Mugshot, Shower, Barber, Laundry, Library, Workshop, Depot),
        new(15, 45, 43, Gate, Mugshot, Shower, Clinic, Gym, Canteen, Garden, Studio, Depot),
        new(16, 50, 42, Gate, Search, Clinic, Laundry, Canteen, Workshop, Library, Garden, Depot),
        new(17, 50, 49, Gate, Mugshot, Search, Barber, Gym, Library, Workshop, Studio, Depot),
        new(18, 55, 44, Gate, Search, Barber, Shower, Canteen, Gym, Clinic, Garden, Depot),
        new(19, 55, 44, Gate, Mugshot, Shower, Barber, Laundry, Library, Garden, Studio, Depot),
        new(20, 50, 39, Gate, Search, Mugshot, Shower, Barber, Laundry, Canteen, Gym, Clinic, Depot),

        new(21, 55, 58, Gate, Search, Clinic, Gym, Canteen, Workshop, Studio, Garden, Depot),
        new(22, 60, 51, Gate, Mugshot, Laundry, Barber, Garden, Canteen, Workshop, Library, Depot),
        new(23, 60, 68, Gate, Search, Mugshot, Shower, Clinic, Gym, Studio, Workshop, Depot),
        new(24, 50, 56, Gate, Mugshot, Shower, Barber, Laundry, Canteen, Garden, Library, Workshop, Depot),
        new(25, 50, 56, Gate, Search, Clinic, Shower, Canteen, Gym, Library, Garden, Studio, Depot),
        new(26, 55, 52, Gate, Search, Mugshot, Laundry, Barber, Gym, Clinic, Workshop, Library, Depot),
        new(27, 55, 68, Gate, Mugshot, Search, Barber, Shower, Canteen, Workshop, Studio, Garden, Depot),
        new(28, 55, 56, Gate, Search, Barber, Gym, Clinic, Laundry, Library, Workshop, Studio, Depot),
        new(29, 60, 68, Gate, Mugshot, Shower, Clinic, Laundry, Canteen, Gym, Library, Garden, Depot),
        new(30, 60, 62, Gate, Search, Mugshot, Shower, Canteen, Workshop, Library, Garden, Studio, Depot),

        new(31, 60, 54, Gate, Shower, Barber, Laundry, Canteen, Gym, Library, Garden, Studio, Depot),
    ];

    /// <summary>One stage for each theme, in the order of the themes.</summary>
    public static readonly IReadOnlyList<StagePlan> EventStages =
    [
        new(FirstEventStage, 75, 1.0, Gangway, Deck, Galley, Rigging, Hoard, Jetty),
        new(FirstEventStage + 1, 75, 1.0, Airlock, Decon, Hydro, ZeroG, Observatory, Launchpad),
    ];
}
