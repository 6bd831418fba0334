namespace Clinkworks;

/// <summary>A thing from the game's own world that the adverts pretend to sell.</summary>
public sealed record JokeAdvert(string Product, Tone Tone)
{
    public static readonly IReadOnlyList<JokeAdvert> All =
        [new("Soap", Tone.Blue), new("Cake", Tone.Purple), new("Spoon", Tone.Green), new("Stripes", Tone.Red), new("Ball", Tone.Orange)];

    public string Picture => "pictures/Advert_" + Product;

    public string NameKey => $"str_advert_{Product.ToLowerInvariant()}_name";

    public string SloganKey => $"str_advert_{Product.ToLowerInvariant()}_slogan";
}
