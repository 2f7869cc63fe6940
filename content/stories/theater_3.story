# Where the Acorns Went

@stage theater_forest
@music DollBG
> The Tumblehill Puppet Theatre presents: a tale of the forest.
    데굴언덕 인형 극장, 숲속 이야기.
    ころころ丘人形劇場、森のお話。
    El Teatro de Títeres presenta: un cuento del bosque.
puppet-hi sad: I am the Squirrel, and I've forgotten where I buried my acorns!
    나는 다람쥐, 도토리 묻은 곳을 잊어버렸어요!
    わたしはリス。どんぐりを埋めた場所を忘れちゃった！
    ¡Soy la Ardilla y olvidé dónde enterré mis bellotas!
puppet-william: I am the Owl. So did your mother, and hers.
    나는 부엉이. 자네 어머니도, 할머니도 그랬지.
    私はフクロウ。きみの母も、祖母もそうだった。
    Soy el Búho. Lo mismo le pasó a su madre, y a su abuela.
puppet-hi cross: We're useless! I can't even look, with all these oaks in the way!
    우린 쓸모없어요! 참나무가 많아서 찾을 수도 없고요!
    だめな一族！カシの木がじゃまで探せないし！
    ¡Qué desastre! ¡Y con tanto roble no hay quien busque!
puppet-william proud: And where do you suppose the oaks came from?
    그 참나무들은 어디서 왔을 것 같나?
    そのカシの木は、どこから来たと思うね？
    ¿Y de dónde cree que salieron los robles?
puppet-hi surprised: We made the forest? By accident?
    우리가 숲을 만들었다고요? 실수로?
    わたしたちが森を作ったの？うっかりで？
    ¿Hicimos el bosque? ¿Sin querer?
puppet-william happy: I live in your grandmother's lunch.
    난 자네 할머니의 점심 속에 살고 있다네.
    私はきみの祖母の昼食に住んでいる。
    Yo vivo en el almuerzo de su abuela.
puppet-hi happy: I'm off to forget some more!
    더 잊어버리러 갈게요!
    もっと忘れてくる！
    ¡Me voy a olvidar unas cuantas más!

@show theater_forest
> Some mistakes only need time to grow. The end.
    어떤 실수는 자랄 시간이 필요할 뿐이랍니다. 끝.
    育つのを待てばいい失敗もあるのです。おしまい。
    Algunos errores solo necesitan tiempo para crecer. Fin.
