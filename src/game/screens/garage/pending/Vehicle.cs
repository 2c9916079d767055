namespace ClosePass.Game.Pending;

// The vehicle package's customization buttons, which the game only switches on and off, at their smallest. The
// package's own classes, in the game's namespace, take the place of these the moment they exist.

public class Druvo_UI_Color : Component;

public class Druvo_UI_Decal : Component;

public class Druvo_UI_Neon : Component;

public class Druvo_UI_Siren : Component;

public class Druvo_UI_Spoiler : Component;

public class Druvo_UI_Wheel : Component;
