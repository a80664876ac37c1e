global using Engine;
global using Random = Engine.Random;
global using Debug = Engine.Debug;
// Short names for the id enums used all over the game code.
global using PlantType = MixData.PlantType;
global using ZombietType = InitZombieList.ZombietType;
global using BulletType = CreateBullet.BulletType;
global using MusicType = GameAPP.MusicType;
