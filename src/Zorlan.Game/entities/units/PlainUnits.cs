namespace Zorlan.Entities;

// Every kind has a class, because the class names its pool. These differ only by their stats and their templates.

public class Knight : GroundUnit;

public class KnightHero : GroundUnit;

public class ArcherHero : GroundUnit;

public class Bread : GroundUnit;

public class Scorpion : GroundUnit;

public class Electro : GroundUnit;

public class Ninja : GroundUnit;

public class Shieldman : GroundUnit;

public class Marksman : RangedUnit;

public class Bomberman : RangedUnit;

public class Wasp : AirUnit;

public class Jellyfish : AirUnit;
