# Who Painted the Leaves?

@stage theater_forest
@music DollBG
puppet-william cross: I am Ranger Raccoon. Somebody has painted my forest red.
    숲지기 너구리입니다. 누가 숲을 빨갛게 칠했군요.
    森番のアライグマです。だれかが森を赤くぬりましたな。
    Soy el Mapache Guardián. Alguien pintó mi bosque de rojo.
puppet-hi shy: I am the Fox! How dreadful! Don't look at my tail!
    나는 여우! 정말 큰일이네요! 내 꼬리는 보지 마세요!
    わたしはキツネ！ひどい話！しっぽは見ないで！
    ¡Soy el Zorro! ¡Qué horror! ¡No me mire la cola!
puppet-william: It is dripping, young fox.
    물감이 뚝뚝 떨어지고 있습니다만.
    絵の具がたれておりますぞ。
    Está goteando, joven zorro.
puppet-hi sad: The trees looked so cold. I thought red would feel warmer.
    나무들이 추워 보여서요. 빨간색이면 따뜻할까 했어요.
    木が寒そうだったの。赤ならあたたかいと思って。
    Los árboles tenían frío. Pensé que el rojo abrigaría.
puppet-william happy: Then I must be stern. You have missed that one. Hand me a brush.
    그렇다면 엄하게 말하지요. 저 나무를 빠뜨렸어요. 붓을 주세요.
    では、きびしく言います。あの木がまだです。筆をこちらへ。
    Pues seré severo. Te falta aquel. Pásame un pincel.
> And they have done it every autumn since. The end.
    그 뒤로 가을마다 둘이 함께 칠한답니다. 끝.
    それから毎年、秋になるとふたりでぬっています。おしまい。
    Y desde entonces lo hacen cada otoño. Fin.
