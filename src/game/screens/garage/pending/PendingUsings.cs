// Makes the stand-ins of this folder visible to the game until the real classes arrive, which are then found first.
global using ClosePass.Game.Pending;
