using SunnyPark.Platform;

namespace SunnyPark.Content.Figures;

/// <summary>The extra children seated on the swings (the park manager's SwingCharacters).</summary>
public static class SwingChildTemplates
{
    public static readonly Template[] All =
    [
        new("SwingChildA", engine => FigureModel.Create(engine, "SwingChildA", FigureLooks.Boy[2])),
        new("SwingChildB", engine => FigureModel.Create(engine, "SwingChildB", FigureLooks.Girl[1])),
        new("SwingChildC", engine => FigureModel.Create(engine, "SwingChildC", FigureLooks.Girl[3])),
    ];
}
