# The Snail Who Was Early

@stage theater_garden
@music DollBG
> The Tumblehill Puppet Theatre presents: a tale of garden friends.
    데굴언덕 인형 극장, 정원 친구들의 이야기.
    ころころ丘人形劇場、庭の仲間のお話。
    El Teatro de Títeres presenta: un cuento de amigos del jardín.
puppet-sol happy: I am the Ladybird, and today is my birthday!
    나는 무당벌레, 오늘은 내 생일이야!
    私はテントウムシ。今日は誕生日！
    ¡Soy la Mariquita y hoy es mi cumpleaños!
puppet-william: I am the Snail. I have come for your birthday.
    나는 달팽이. 자네 생일을 축하하러 왔네.
    私はカタツムリ。誕生日を祝いに来た。
    Soy el Caracol. Vengo a su cumpleaños.
puppet-sol surprised: You're the first one here! How did you do it?
    제일 먼저 왔네! 어떻게 한 거야?
    一番乗りだ！どうやったの？
    ¡Eres el primero! ¿Cómo lo has hecho?
puppet-william shy: I was coming to the last one.
    작년 생일에 오던 길이었네.
    去年のに向かっていたのだ。
    Venía al del año pasado.
puppet-sol sad: You walked a whole year, just for me?
    나 때문에 일 년을 꼬박 걸어온 거야?
    私のために、まる一年も歩いたの？
    ¿Has caminado un año entero solo por mí?
puppet-william: I brought you a seed. It is now a rose bush.
    씨앗을 가져왔네. 지금은 장미 덤불이 됐지만.
    贈り物はタネだった。今はバラの茂みだ。
    Le traía una semilla. Ahora es un rosal.
puppet-sol happy: Stay for the next one. It'll save you the trip!
    내년 생일까지 있어. 오가는 수고를 덜잖아!
    来年まで泊まっていって。そのほうが早いよ！
    Quédate al próximo. ¡Te ahorras el viaje!

@show theater_garden
> A friend who is on the way is never really late. The end.
    오고 있는 친구는 결코 늦은 것이 아니랍니다. 끝.
    向かっている友だちは、遅刻ではないのです。おしまい。
    Un amigo que está en camino nunca llega tarde. Fin.
