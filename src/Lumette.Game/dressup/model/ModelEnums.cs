namespace Lumette.Game.DressUp;

/// <summary>The build of a model, which decides where her shadow and card go.</summary>
public enum ModelType { Bride, Bridesmaid, Groom, Mom }

/// <summary>How sprite masks cut a slot's pictures.</summary>
public enum ModelState { Normal, Inside, OutSide }

/// <summary>Whether a look may be submitted, or what it lacks.</summary>
public enum SubmitSTT { ItemNotUnlock, Ready, NoMakeUp, WearItem }
