namespace Daro.Game.GameData;

/// <summary>A stored record that the store numbers itself when it is first saved.</summary>
public interface INumberedSave
{
    /// <summary>The <see cref="Id"/> of a record that the store has yet to number.</summary>
    const int NewId = -1;

    int Id { get; set; }
}
