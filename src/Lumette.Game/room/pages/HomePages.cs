namespace Lumette.Game.Room;

/// <summary>A page of the home, as the number of screens by which the strip slides right to show it.</summary>
public enum HomePage { Settings = -2, Wardrobe, Home, Book, Shop }

/// <summary>A button of the bottom bar, counted from the right.</summary>
public enum HomeTab { Settings = 1, Wardrobe, Home, Book, Shop }
