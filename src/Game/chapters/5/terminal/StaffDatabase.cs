namespace Brennix.Game.Chapters.Five;

/// <summary>The facility's staff list on the data reel: fifty people, one of them the name the chip card needs.</summary>
public static class StaffDatabase
{
    public static readonly string[] Names =
    [
        "Mira Kovanek", "Teodor Vasko", "Ilse Marand", "Bruno Pelcak", "Dana Ferrow",
        "Kasimir Holt", "Lenka Dvoran", "Piet Osterveld", "Nadia Surin", "Viktor Ambros",
        "Greta Lindqvist", "Tomas Rehak", "Helena Quist", "Arno Betlem", "Sabine Korff",
        "Emil Zaruba", "Oren Talby", "Jana Miskova", "Felix Dorner", "Ruth Kessling",
        "Anton Vrba", "Clara Wendt", "Marek Sobotka", "Lidia Panek", "Otto Grensing",
        "Vera Hanusova", "Jonas Prielo", "Irena Cerna", "Walter Mieth", "Eva Tomsik",
        "Pavel Dusek", "Hanna Roskilde", "Ludek Matys", "Selma Varga", "Gustav Nemec",
        "Zora Pekarova", "Karl Eidenberg", "Milena Horak", "Rudolf Stein", "Agata Vlcek",
        "Boris Kalina", "Olga Fiserova", "Erik Sandvold", "Petra Lukas", "Igor Tesar",
        "Marta Novotna", "Stefan Rozek", "Dora Kaplan", "Hugo Wernicke", "Tereza Bilkova",
    ];

    /// <summary>The names holding the text, in either case; every name for an empty text.</summary>
    public static List<string> Search(string text) =>
        [.. Names.Where(n => n.Contains(text, StringComparison.OrdinalIgnoreCase))];
}
